/*
 * Names one system language, English, with the explicit value 10.
 */
namespace Tessaroth.Game.Ui;

public enum SystemLanguage { English = 10 }
