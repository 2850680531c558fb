/*
 * Builds the harness panel: a two-column grid with a button for each operation, hidden until the
 * settings button at the top toggles it. Operation makes each button, so they share one behaviour:
 * hide the panel, then run.
 */
namespace Tessaroth.Game.App;

public sealed partial class uTest
{
    readonly Node buttons;

    public uTest()
    {
        // The range yields 0 to CoopEnding, so 0 to 3 and four ShowGameEnd buttons; an ending
        // numbered above CoopEnding would get none.
        buttons = Kit.Panel(Kit.Grid(2,
            Operation(nameof(SaveSnapshot), SaveSnapshot),
            Operation(nameof(LoadSnapshot), LoadSnapshot),
            Operation(nameof(OnTestClick), OnTestClick),
            Operation(nameof(ShowItemPopup), ShowItemPopup),
            Operation(nameof(ShowRankUp), () => ShowRankUp(uRef.rankUp)),
            Operation(nameof(Disconnect), Disconnect),
            Operation(nameof(ShowUserRankup), ShowUserRankup),
            Operation(nameof(ShowUserRankdown), ShowUserRankdown),
            Operation(nameof(ShowWifi), ShowWifi),
            Operation(nameof(HideWifi), HideWifi))
            .Holding([.. Enumerable.Range(0, CoopEnding + 1).Select(index => Operation($"{nameof(ShowGameEnd)} {index}", () => ShowGameEnd(index)))]));

        this.Backdrop().AddAll(
            buttons.Wide(PopupFrame.StandardWidth).Blocking().Hidden(),
            Kit.IconButton("settings").Named("btnHarness").Toned(Tone.Danger).Pin(Anchor.Top).OnTap(() => buttons.Active = !buttons.Active));
    }

    // The captions are the operations' names, which need no translation.
    KyvButton Operation([NodeName] string name, Action run)
    {
        var button = Kit.Button(null, Tone.Secondary).Named(name).OnTap(() =>
        {
            // Hiding comes first, so the panel does not stay over whatever the operation opens.
            buttons.Active = false;
            run();
        });
        button.lCaption.Text = name;
        return button;
    }
}
