/*
 * Lists battle outcomes, with None as the value of an unset field.
 */
namespace Tessaroth.Game.Session;

public enum EBattleResult { None, Win, Lose, Draw }
