/*
 * Builds the name popup in one of two modes, chosen by bCreate: a welcome that asks for a first
 * name, or a rename that may cost crystals. Both buttons lead to OnConfirmClick, which checks the
 * length and picks the path.
 */
namespace Tessaroth.Game.Lobby;

public sealed partial class uRename
{
    public readonly TextField ifName = Kit.Input("rename.hint", LongestName).Named("ifName");

    readonly PriceButton btnWithPrice;
    readonly KyvButton btnNoPrice;

    public uRename(bool bCreate)
    {
        this.bCreate = bCreate;
        // Hidden from the start, since only OnStarted of a rename may swap it for btnNoPrice; a
        // first name never shows a price.
        btnWithPrice = Kit.PriceButton().Named("btnWithPrice").OnTap(OnConfirmClick).Hidden();
        btnNoPrice = Kit.Button(bCreate ? "rename.start" : "rename.free", Tone.Confirm).Named("btnNoPrice").OnTap(OnConfirmClick);
        var frame = AsPopup(Kit.Popup(bCreate ? "rename.welcome" : "rename.title",
            Kit.Row(
                Kit.Guide(bCreate ? GuidePose.Waving : GuidePose.Explaining),
                Kit.Message(Kit.Body(bCreate ? "rename.ask" : "rename.askAgain"))),
            ifName,
            Kit.Caption().With(rule => rule.SetKey("rename.rule", ShortestName, LongestName)),
            Kit.Buttons(btnWithPrice, btnNoPrice)));

        // Enter confirms only the first name, so that it never spends anything.
        if (bCreate)
        {
            // Takes away the way out on screen, while Close ignores calls until Create has cleared
            // bCreate.
            frame.WithoutClose();
            ifName.Submitted += _ => OnConfirmClick().Forget();
        }
    }

    uPrice price => btnWithPrice.price;
}
