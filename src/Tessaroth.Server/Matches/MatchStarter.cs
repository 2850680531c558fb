/*
 * Builds the battle for requests that the Matchmaker has already taken off its waiting list.
 * Enlist turns a request into a Contender, a snapshot of the player's profile, card ranks and
 * record, and SetUp joins two of them into a Match. For two players the Match opens a room and
 * both get a key to it; against the AI the whole set-up is sent to the phone.
 */
using QarnProto.Lobby.Battle;

namespace Tessaroth.Server;

/// <summary>Turns matched requests into a battle, and tells the players.</summary>
sealed class MatchStarter(
    GameData data, ServerClock clock, Store store, Profiles profiles, AiOpponents aiOpponents,
    Scorer scorer, Rooms rooms, Outbox outbox)
{
    public void StartInRoom(MatchRequest one, MatchRequest other)
    {
        var (a, b) = (Enlist(one), Enlist(other));
        var room = rooms.Open(SetUp(one, a, b));
        foreach (var (me, opponent) in new[] { (a, b), (b, a) })
        {
            outbox.Push(me.Id, new BattleMatchedNfy
            {
                PlayerMatchedResult = new() { RoomKey = room.KeyOf(me.Id), OpponentInfo = opponent.Profile },
            });
        }
    }

    /// <summary>The game starts such a battle without another word, so it counts as played from here.</summary>
    public void StartWithAi(MatchRequest request)
    {
        // Enlist must come first. It may end an older AI battle as lost, which changes the
        // trophies that choose the opponent, and it would end the new battle too if that were
        // already set.
        var me = Enlist(request);
        var player = store.Players.Get(me.Id);
        var ai = aiOpponents.For(player.Trophies, request.Mode);
        player.AiBattle = new AiBattle(ai.Id, request.Mode, request.Deck);
        Scorer.CountStart(player, request.Mode);
        outbox.Push(me.Id, new BattleMatchedNfy { AiMatchedRoom = SetUp(request, me, ai).RoomFor(me.Id) });
    }

    Contender Enlist(MatchRequest request)
    {
        var player = store.Players.Get(request.PlayerId);

        // Starting the next battle is no way out of one that is going badly.
        if (player.AiBattle is not null)
            scorer.EndAiBattle(player, WinCode.Lose, BattleEndCode.Giveup, records: null);

        // A player without a clan gets no clan bonus: the level stays null and the bonus becomes 0
        // below.
        var clanLevel = store.Clans.MembershipOf(player.Id) is { } member
            ? data.ClanLevelAt(store.Clans.Get(member.ClanId).TrophySum)
            : null;
        return new Contender(
            profiles.Of(player),
            Contender.Ranked(request.Deck, player.RankOf),
            new() { CentupleForPlayer = data.CriticalDamage(player.RankOf), CentupleForClan = clanLevel?.CritDmg ?? 0 },
            player.Record.Victories,
            player.Record.Defeats);
    }

    Match SetUp(MatchRequest request, Contender a, Contender b)
    {
        // A coin toss decides who is on board 0 and has the first turn.
        var (first, second) = Random.Shared.Next(2) == 0 ? (a, b) : (b, a);
        // The weaker side sets the monsters' strength: tiers 3 and 7 give the factor of tier 3.
        var tier = Math.Min(a.Profile.Score.ArenaIdx, b.Profile.Score.ArenaIdx);
        var hpFactor = new ArenaStrength(data, tier).MonsterHpFactor;
        return new Match(request.Kind, request.Mode, first, second, clock.BlessedAttribute, hpFactor);
    }
}
