using System.Text.Json.Nodes;
using QarnProto.Lobby.Social;

namespace Tessaroth.Server;

/// <summary>Notices the start of an arena season: cuts everybody's trophies and tells those who are playing.</summary>
sealed class SeasonWatch(GameData data, ServerClock clock, PlayerTable players, Presence presence, Outbox outbox)
{
    uint dueAt = clock.NextSeasonStart;

    /// <summary>Also for the server's start, since a season may have begun while it was not running.</summary>
    public void CutTrophies() => players.RenewAbove(data.Settings.SeasonResetTrophies);

    public void Check()
    {
        if (clock.Now < dueAt)
            return;

        dueAt = clock.NextSeasonStart;
        CutTrophies();
        foreach (var playerId in presence.PlayerIds)
        {
            // A running game shows the cut by itself.
            players.Get(playerId).Record.TrophiesBeforeCut = 0;
            outbox.Push(playerId, Announcement());
        }
    }

    static ChatBroadcastNfy Announcement() => new()
    {
        Text = new JsonObject
        {
            ["en"] = "A new arena season has begun!",
            ["ko"] = "새로운 아레나 시즌이 시작되었습니다!",
            ["ja"] = "新しいアリーナシーズンが始まりました！",
        }.ToJsonString(),
    };
}
