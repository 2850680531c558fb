namespace Tessaroth.Rules.Battle;

/// <summary>Takes a battle's log lines, as formats with numbered placeholders.</summary>
public interface IBattleLog
{
    void Debug(string format, params object?[] args);

    void Info(string format, params object?[] args);

    void Error(string format, params object?[] args);
}
