namespace Tessaroth.Server;

/// <summary>What every room needs of its realm.</summary>
sealed record RoomServices(GameData Data, ServerClock Clock, Presence Presence, Outbox Outbox, RoomSettler Settler);
