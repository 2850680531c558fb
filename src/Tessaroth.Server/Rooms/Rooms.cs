namespace Tessaroth.Server;

/// <summary>The realm's battle rooms. A finished one stays a while, for late inputs and for a player on the way back in.</summary>
sealed class Rooms(RoomServices services, Transactions transactions)
{
    readonly List<Room> rooms = [];
    readonly Dictionary<long, Room> latestByPlayer = [];
    uint lastId;

    /// <summary>The player's latest room, finished or not.</summary>
    public Room? RoomOf(long playerId) => latestByPlayer.GetValueOrDefault(playerId);

    public Room? OpenRoomOf(long playerId) => RoomOf(playerId) is { IsFinished: false } room ? room : null;

    public bool IsInBattle(long playerId) => OpenRoomOf(playerId) is not null;

    public Room Open(Match match)
    {
        var room = new Room(++lastId, match, services);
        rooms.Add(room);
        latestByPlayer[match.First.Id] = latestByPlayer[match.Second.Id] = room;
        return room;
    }

    /// <summary>The player data of a login includes the reward of a battle that ended before it.</summary>
    public void OnLogin(long playerId)
    {
        if (RoomOf(playerId) is { IsFinished: true } room)
            room.SeatOf(playerId).KnowsReward = true;
    }

    public void Tick()
    {
        foreach (var room in rooms.Where(room => !room.IsFinished))
        {
            if (!transactions.Run("a battle", room.Tick))
                transactions.Run("calling a battle off", room.CallOff);
        }

        foreach (var room in rooms.FindAll(room => room.IsForgotten))
            Forget(room);
    }

    void Forget(Room room)
    {
        rooms.Remove(room);
        foreach (var playerId in new[] { room.Match.First.Id, room.Match.Second.Id }.Where(id => RoomOf(id) == room))
            latestByPlayer.Remove(playerId);
    }
}
