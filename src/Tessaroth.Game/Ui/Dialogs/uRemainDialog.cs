/*
 * Shows a message and the time left until stUntil, which OnUpdate formats anew each frame. The
 * countdown closes nothing when it ends: the dialog stays until the player or its scene dismisses
 * it.
 */
namespace Tessaroth.Game.Ui;

/// <summary>A message with a live countdown under it, such as the end of a ban.</summary>
public sealed class uRemainDialog : AnsweringDialog
{
    public readonly LocalLabel lTitle, lRemain, lText;

    public uRemainDialog() => lTitle = AsPopup(Kit.Popup("notice",
        Kit.Message(lText = new TextCharacterWrap(52)),
        Kit.Row(Kit.Icon("clock", 80), lRemain = Kit.Title().Colored(Theme.Gold)).Justified(Align.Center),
        Kit.Buttons(Kit.Button("ok").OnTap(OnOK))).WithoutClose()).lTitle;

    public uint stUntil { get; private set; }

    /// <summary>
    /// Clears the countdown, which stays blank until the next update; a null title keeps the
    /// default one.
    /// </summary>
    public void Init(string text, uint stUntil, string? title)
    {
        (this.stUntil, lText.Text, lRemain.Text) = (stUntil, text, "");
        if (title != null)
            lTitle.Text = title;
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        Utils.FirebaseScreenName("RemainDialog");
    }

    protected override void OnUpdate() => lRemain.Text = stUntil.ToRemainTime();
}
