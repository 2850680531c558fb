/*
 * Builds and connects the services of one world, then lets work in through three doors: requests
 * by Handle, closed connections by OnClosed and the passing of time by Tick. Each of them takes
 * the same lock before it touches shared state. Changes run through one shared Transactions, which
 * commits them or rolls them back and then sends or discards what waits in the shared Outbox. The
 * constructor catches up with the seasons before it starts the timer, and Dispose ends the timer
 * and the store under the lock.
 */
using Google.Protobuf;

namespace Tessaroth.Server;

/// <summary>One world of players, "live" or "qa", with a database of its own.</summary>
/// <remarks>One thing happens at a time, under one lock, so nothing behind this class thinks about threads.</remarks>
sealed class Realm : IDisposable
{
    public const string Live = "live";
    public const string Qa = "qa";

    /// <summary>
    /// The pause from the end of one tick to the next, so there are at most 20 ticks a second.
    /// </summary>
    static readonly TimeSpan TickInterval = TimeSpan.FromMilliseconds(50);

    readonly Lock gate = new();
    readonly Store store;
    readonly Transactions transactions;
    readonly Router router;
    readonly Doorway doorway;
    readonly Matchmaker matchmaker;
    readonly Rooms rooms;
    readonly SeasonWatch seasons;
    readonly ITimer timer;
    /// <summary>
    /// Read and written only while the gate is held.
    /// </summary>
    bool isDisposed;

    public Realm(string databasePath, GameData data, ServerOptions options, ServerLog log)
    {
        var clock = new ServerClock(options.Time, data);
        var presence = new Presence();
        var outbox = new Outbox(presence);
        // The store receives the renewal as a delegate, which is how a player gets the due resets
        // without its callers asking for them.
        store = new Store(databasePath, new Renewal(data, clock).Apply);
        transactions = new Transactions(store, outbox, log);
        seasons = new SeasonWatch(data, clock, store.Players, presence, outbox);

        var profiles = new Profiles(data, store, presence);
        var chat = new ClanChat(clock, store, presence, outbox);
        var treasury = new Treasury(data, clock, new Loot(data), chat);
        var scorer = new Scorer(data, treasury);
        rooms = new Rooms(new RoomServices(data, clock, presence, outbox, new RoomSettler(store, scorer, chat)), transactions);
        var starter = new MatchStarter(data, clock, store, profiles, new AiOpponents(data), scorer, rooms, outbox);
        matchmaker = new Matchmaker(clock, options.AiMatchDelay, starter, chat, outbox, transactions);
        doorway = new Doorway(
            data, clock, store.Players, presence, matchmaker, rooms, new PlayerDataWriter(data, clock, store, rooms));

        var roster = new ClanRoster(data, clock, store, presence, outbox, chat, matchmaker);
        var friendships = new Friendships(data, store, profiles, rooms, outbox);
        var postOffice = new PostOffice(clock, treasury, outbox);
        // The router calls Register on each topic while it is being constructed, so the topics
        // must be complete by now. The post office and friendships are also used by other
        // handlers, so the same instances are passed here.
        router = new Router(transactions, store.Players,
        [
            new LoginHandlers(
                data, clock, store, doorway, new Newcomers(data, clock, store.Players, treasury), postOffice, profiles),
            new AccountHandlers(clock, store, doorway, friendships, roster),
            new ItemHandlers(data, treasury),
            new ShopHandlers(data, clock, treasury, new DailyShop(data), store.Receipts),
            new RewardHandlers(data, clock, treasury),
            postOffice,
            new MatchHandlers(clock, store, presence, matchmaker, rooms, roster, chat, profiles),
            new BattleReportHandlers(scorer, treasury),
            new RoomHandlers(rooms, store.Players),
            friendships,
            new RankingHandlers(data, store, profiles),
            new ClanLookupHandlers(data, store.Clans, roster, profiles, rooms),
            new ClanSettingsHandlers(data, store.Clans, roster, chat, outbox),
            new ClanJoinHandlers(store, roster, chat, profiles, outbox),
            new ClanMemberHandlers(store, roster, chat, outbox),
            new ChatHandlers(store, roster, chat, matchmaker),
        ]);

        // Runs without the gate because the timer has not started and the constructor has not yet
        // handed the realm to anyone.
        transactions.Run("catching up with the seasons", seasons.CutTrophies);
        // Created idle and started only on the next line, because Tick uses the timer field: a
        // callback that came before the assignment would find it null.
        timer = options.Time.CreateTimer(_ => Tick(), null, Timeout.InfiniteTimeSpan, Timeout.InfiniteTimeSpan);
        timer.Change(TickInterval, Timeout.InfiniteTimeSpan);
    }

    public void Handle(Session session, uint messageId, IMessage request)
    {
        lock (gate)
            router.Dispatch(session, messageId, request);
    }

    public void OnClosed(Session session)
    {
        // The logout is a transaction of its own, so what it changes is stored, or rolled back if
        // it fails, apart from any request.
        lock (gate)
            transactions.Run("a logout", () => doorway.Leave(session));
    }

    public void Dispose()
    {
        lock (gate)
        {
            // Disposing the timer does not wait for a callback that has already begun. Such a tick
            // may be waiting for the gate, and this flag makes it return before it uses the closed
            // store.
            isDisposed = true;
            timer.Dispose();
            store.Dispose();
        }
    }

    void Tick()
    {
        lock (gate)
        {
            if (isDisposed)
                return;

            // The season check needs a transaction around it here, whereas the matchmaker and the
            // rooms were given the Transactions when they were built.
            transactions.Run("the change of season", seasons.Check);
            matchmaker.Tick();
            rooms.Tick();

            // Set anew each time, so that a long pause is followed by one tick rather than by all that were missed.
            timer.Change(TickInterval, Timeout.InfiniteTimeSpan);
        }
    }
}
