namespace Tessaroth.Server;

/// <summary>Where a player stands towards a room.</summary>
enum SeatState
{
    /// <summary>Not entered yet, or dropped out.</summary>
    Away,

    /// <summary>In the room, with a battle that is in step or about to start.</summary>
    Present,

    /// <summary>Back in a running battle, and waiting for the other phone's snapshot.</summary>
    AwaitingSnapshot,

    /// <summary>Has been sent the snapshot, and has not reported ready yet.</summary>
    Restoring,
}
