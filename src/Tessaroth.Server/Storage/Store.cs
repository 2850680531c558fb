namespace Tessaroth.Server;

/// <summary>All that a realm keeps on disk.</summary>
sealed class Store : IDisposable
{
    const string Schema =
        AccountTable.Schema + PlayerTable.Schema + ClanTable.Schema + LinkTable.Schema + ChatTable.Schema
        + ReceiptTable.Schema + CoopRecordTable.Schema;

    readonly Database database;

    /// <param name="renew">Brings a player up to the present day; it runs on each one that is read.</param>
    public Store(string path, Action<Player> renew)
    {
        database = new Database(path, Schema);
        Accounts = new AccountTable(database);
        Players = new PlayerTable(database, renew);
        Clans = new ClanTable(database);
        Chat = new ChatTable(database);
        Receipts = new ReceiptTable(database);
        CoopRecords = new CoopRecordTable(database);
        Friendships = new LinkTable(database, "friend");
        FriendRequests = new LinkTable(database, "friend request");
        ClanApplications = new LinkTable(database, "clan application");
        ClanInvitations = new LinkTable(database, "clan invitation");
    }

    public AccountTable Accounts { get; }
    public PlayerTable Players { get; }
    public ClanTable Clans { get; }
    public ChatTable Chat { get; }
    public ReceiptTable Receipts { get; }
    public CoopRecordTable CoopRecords { get; }

    /// <summary>Between players, stored in both directions.</summary>
    public LinkTable Friendships { get; }

    /// <summary>From the player who asks to the player asked.</summary>
    public LinkTable FriendRequests { get; }

    /// <summary>From a player to the clan that they ask to join.</summary>
    public LinkTable ClanApplications { get; }

    /// <summary>From a clan to the player whom it invites.</summary>
    public LinkTable ClanInvitations { get; }

    public void Commit()
    {
        Players.WriteChanges();
        database.Commit();
        Players.ForgetLoaded();
    }

    public void Rollback()
    {
        Players.ForgetLoaded();
        database.Rollback();
    }

    public void Dispose() => database.Dispose();
}
