/*
 * Lists the game's languages, with english as the zero value and therefore the default.
 */
namespace Tessaroth.Game.Ui;

public enum ELanguage { english, japanese, korean, portugese, chineseS, chineseT }
