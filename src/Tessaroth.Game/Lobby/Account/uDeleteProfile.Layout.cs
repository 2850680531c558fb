/*
 * Builds the reset popup, whose OK button stays disabled until the typed text matches the
 * confirmation word.
 */
namespace Tessaroth.Game.Lobby;

public sealed partial class uDeleteProfile
{
    public readonly TextField input = Kit.Input(limit: 24).Named("input");

    public uDeleteProfile()
    {
        var btnOK = Kit.Button("btnReset", Tone.Danger).Named("btnOK").OnTap(OnClickOK).With(button => button.disabled = true);
        // Checked again on each edit, so spoiling the word disables the button once more.
        input.Changed += _ => btnOK.disabled = !IsConfirmed;
        AsPopup(Kit.Popup("reset.title",
            Kit.Row(Kit.Guide(GuidePose.Alarmed), Kit.Message(Kit.Body("reset.text"))),
            Kit.Body().Rich().With(prompt => prompt.SetKey("reset.prompt", Word.ToColor(Theme.Gold))),
            input,
            Kit.Buttons(Kit.Button("cancel", Tone.Secondary).OnTap(() => Close()), btnOK)));
    }
}
