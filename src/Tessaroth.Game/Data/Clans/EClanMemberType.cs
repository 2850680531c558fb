namespace Tessaroth.Game.Data;

/// <summary>A role in a clan, in rising rank.</summary>
public enum EClanMemberType
{
    none,
    member,
    staff,
    submaster,
    master,
}
