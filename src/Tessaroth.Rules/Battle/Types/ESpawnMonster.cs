namespace Tessaroth.Rules.Battle;

/// <summary>Why a monster was created.</summary>
public enum ESpawnMonster { normal, boss, bossSpawn, bossSplit, kill, blacksmith, spawnSkill, tutorial }
