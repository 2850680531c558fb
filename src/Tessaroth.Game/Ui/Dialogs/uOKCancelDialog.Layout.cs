/*
 * Builds the frame with its default captions and keeps the labels that Init may replace. OK leads
 * to OnOK and Cancel to Close, which give the answers true and false.
 */
namespace Tessaroth.Game.Ui;

public sealed partial class uOKCancelDialog
{
    public readonly LocalLabel lTitle, lSubTitle, lBtnOK, lBtnCancel, lText;
    public readonly KyvButton btnCancel;
    readonly Node subTitleRow;

    public uOKCancelDialog()
    {
        var btnOK = Kit.Button("ok").OnTap(OnOK);
        btnCancel = Kit.Button("cancel", Tone.Plain).OnTap(Close);
        var frame = AsPopup(Kit.Popup("notice",
            Kit.Message(lText = new TextCharacterWrap(52)),
            Kit.Buttons(btnCancel, btnOK)).WithoutClose());
        // Stays hidden until the longest Init receives a subtitle.
        subTitleRow = frame.Add(new Node(lSubTitle = Kit.Heading().Colored(Theme.Gold)).Named("Header2").Hidden());
        subTitleRow.SendToBack();
        (lTitle, lBtnOK, lBtnCancel) = (frame.lTitle, btnOK.lCaption, btnCancel.lCaption);
    }
}
