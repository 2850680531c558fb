using Tessaroth.Rules.Data;

namespace Tessaroth.Rules.Battle;

/// <summary>The host of a battle that nobody watches: a server's room, a balance run, a test.</summary>
public sealed record UnattendedHost(BattleTables Tables, long? LocalPlayerId = null) : IBattleHost;
