/*
 * Builds the language picker, with a button for each SystemLanguage value, kept by language so
 * that OnStarted can mark the current one.
 */
namespace Tessaroth.Game.Lobby;

public sealed partial class uClanLanguage
{
    readonly Dictionary<SystemLanguage, KyvButton> buttons;

    public uClanLanguage()
    {
        // ToDictionary throws on a repeated key, so the values must be distinct.
        buttons = Enum.GetValues<SystemLanguage>().ToDictionary(each => each, ButtonFor);
        AsPopup(Kit.Popup("clan.language", Kit.Well(Kit.Grid(2, [.. buttons.Values]))));
    }

    KyvButton ButtonFor(SystemLanguage choice)
    {
        var button = Kit.Button(null, Tone.Plain).Named($"{choice}").OnTap(() => OnLanguage(choice));
        button.lCaption.Font(Theme.BodySize).ShowLanguage(choice);
        return button.Holding(Kit.Icon("check", 80).Named("selected").Pin(Anchor.TopLeft, -10, 16).Hidden());
    }
}
