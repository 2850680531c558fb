namespace Tessaroth.Rules.Battle;

/// <summary>How a card picks its target.</summary>
public enum ETargetType { Last, HPMax, Random, NoPoison, UnderHalf, Over90, Slow, Poison, NoWeaken, oppRandom, NoStigma, NoBoss }
