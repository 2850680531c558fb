namespace Tessaroth.Engine;

public enum LoopType
{
    Restart,

    /// <summary>Every other run goes backwards.</summary>
    Yoyo,

    /// <summary>Each run goes on from where the last one ended.</summary>
    Incremental,
}
