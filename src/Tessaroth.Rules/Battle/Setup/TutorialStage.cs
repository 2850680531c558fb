namespace Tessaroth.Rules.Battle;

/// <summary>Where the tutorial stands, as far as the battle's rules depend on it.</summary>
public enum TutorialStage
{
    /// <summary>No tutorial is running.</summary>
    None,

    /// <summary>Any step but the two below: monsters have fixed hit points.</summary>
    Scripted,

    /// <summary>As <see cref="Scripted"/>, and a kill sends a monster to the other side.</summary>
    SpawnMob,

    /// <summary>The practice battle, with ordinary monsters.</summary>
    TestGame,
}
