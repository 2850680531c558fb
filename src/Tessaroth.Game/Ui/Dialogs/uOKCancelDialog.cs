/*
 * Fills in the texts of the dialog, while the base class gives the answer. The longer Init
 * overloads build on the shorter ones, and a null argument keeps the existing caption.
 */
namespace Tessaroth.Game.Ui;

/// <summary>A message or a question, as tall as its text.</summary>
public sealed partial class uOKCancelDialog : AnsweringDialog
{
    public void Init(string text) => lText.Text = text;

    /// <summary>
    /// Takes the title first, unlike the five-argument overload, which starts with the text.
    /// </summary>
    public void Init(string? title, string text)
    {
        Replace(lTitle, title);
        Init(text);
    }

    public void Init(string text, string? btnOK, string? btnCancel, string? subTitle, string? title)
    {
        Init(title, text);
        Replace(lBtnOK, btnOK);
        Replace(lBtnCancel, btnCancel);
        Replace(lSubTitle, subTitle);
        subTitleRow.Active = subTitle != null;
    }

    public void SetOKOnly() => btnCancel.Active = false;

    protected override void OnStarted()
    {
        base.OnStarted();
        Utils.FirebaseScreenName("OkCancelDialog");
    }

    static void Replace(Label label, string? text)
    {
        if (text != null)
            label.Text = text;
    }
}
