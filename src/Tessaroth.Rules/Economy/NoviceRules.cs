namespace Tessaroth.Rules.Economy;

/// <summary>The beginner event, which runs from the creation of a player.</summary>
public static class NoviceRules
{
    public const int Days = 10;

    public static uint EventEnd(uint createdAt) => createdAt + Days * GameCalendar.DayInSeconds;
}
