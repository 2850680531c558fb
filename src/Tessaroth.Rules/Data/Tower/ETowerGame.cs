namespace Tessaroth.Rules.Data;

/// <summary>A floor is a battle against an opponent or a one-move puzzle.</summary>
public enum ETowerGame
{
    normal,
    oneKey,
}
