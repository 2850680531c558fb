namespace Tessaroth.Game.Ui;

/// <summary>What a button or a bar means, which decides its colour.</summary>
public enum Tone
{
    /// <summary>Gold: the main action of a screen.</summary>
    Primary,

    /// <summary>Blue: the second action.</summary>
    Secondary,

    /// <summary>Violet: something out of the ordinary.</summary>
    Special,

    /// <summary>Green: confirms or claims.</summary>
    Confirm,

    /// <summary>Red: destroys, or asks for attention.</summary>
    Danger,

    /// <summary>The panels' own navy: cancels, or leads somewhere else.</summary>
    Plain,

    /// <summary>Grey.</summary>
    Unavailable,
}
