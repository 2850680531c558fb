namespace Tessaroth.Game.Ui;

/// <summary>The pictures of the guide, in the order of their files.</summary>
public enum GuidePose { Waving, Explaining, Approving, Alarmed, Armed, Cheering }
