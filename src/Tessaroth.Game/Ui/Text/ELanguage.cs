namespace Tessaroth.Game.Ui;

/// <summary>The six display languages. The string tables' files are named after them.</summary>
public enum ELanguage { english, japanese, korean, portugese, chineseS, chineseT }
