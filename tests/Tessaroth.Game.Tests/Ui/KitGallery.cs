/*
 * Composes sample pages from the kit's controls, cards and popups and saves a picture of each for
 * somebody to look at. Each test builds its nodes, shows them and calls Save, which lets the scene
 * settle before the picture is taken. The tests make no assertions of their own, so a failure
 * comes from building, running or drawing the scene. Some samples need static game state, such as
 * cards, mail or a notice, which is set before the nodes that use it are shown.
 */
using Tessaroth.Engine;
using Tessaroth.Game.Data;
using Tessaroth.Game.Ui;
using Tessaroth.Net;
using Tessaroth.Rules.Data;

namespace Tessaroth.Game.Tests;

/// <summary>Draws every piece of the kit into <c>artifacts/kit</c>. A missing picture, string or glyph fails it.</summary>
public sealed class KitGallery : UiTest
{
    [Fact]
    public void Controls()
    {
        // Goes through the enum's values, so a newly added tone appears in the picture by itself.
        // The caption is the tone's name as literal text, hence no string key.
        var tones = Enum.GetValues<Tone>().Select(tone => Kit.Button(null, tone).With(button => button.lCaption.Text = $"{tone}"));
        var buy = Kit.PriceButton().With(button => (button.price.currency, button.price.price) = (ECurrency.ruby, 40));
        var tooDear = Kit.PriceButton(Tone.Primary).With(button => button.price.price = 999_999);
        var page = Kit.Page("notice",
            Kit.Grid(3, [.. tones, buy, tooDear, Kit.Button("ok", icon: "ad").With(button => button.disabled = true)]),
            Kit.Section("attr0", Kit.Amount("clock").With(amount => amount.Label.Text = "3h 20m")),
            Kit.Field("attr1", Kit.Switch().With(it => it.IsOn = true), Kit.Switch()),
            Kit.Field("attr2", Kit.Slider(0, 100).Wide(700).With(slider => slider.Value = 60)),
            Kit.Panel(
                Kit.Input("tapToContinue"),
                Kit.Row(Kit.Checkbox(Kit.Body("attr3")).With(box => box.IsOn = true), Sample(Kit.Bar()).Grow())),
            Kit.Row(
                Kit.IconButton("mail", "mail", EBadge.Mail),
                Kit.IconButton("settings"),
                Kit.Tag(Kit.Small("freeItem"), Tone.Danger),
                Kit.Picker([.. Enum.GetValues<SystemLanguage>().Select(it => Kit.Heading().Saying(it.ToLocalString()))])
                    .With(picker => (picker.SelectedIndex, picker.ViewItemCount) = (2, 5)).Tall(480).Grow()));
        page.Header.Add(Kit.Counter("trophy", Kit.Heading().Saying("1,240")).Wide(360));
        // Lights the badge on the mail button. The flag is static, so it is cleared again once the
        // picture is saved.
        Mail.bHasMail = true;
        Show(page);
        Save("controls");
        Mail.bHasMail = false;
    }

    [Fact]
    public void Collection()
    {
        // The arguments are card id, rank and count. The four cards differ in rank and count, from
        // a rank 15 card without copies to one at rank 0, so that the tiles show different states.
        CardManager.SetCard(0, 3, 1);
        CardManager.SetCard(1, 2, 90);
        CardManager.SetCard(2, 15, 0);
        CardManager.SetCard(30, 0, 0);
        var rows = Kit.Column(
            Kit.Grid(4, [.. new[] { 0, 1, 2, 30 }.Select(id => new CardIconMenu { cardId = id })]),
            Kit.Row([.. Items.Select(item => new uItemIcon { item = item })]),
            PlayerRow(), PlayerRow().With(row => row.Highlighted = true), Kit.Empty("mail.empty"), PlayerRow(), PlayerRow(), PlayerRow());
        var tabs = Kit.Tabs((Kit.Tab("attr0"), Kit.List(content: rows)), (Kit.Tab("attr1"), new Node()), (Kit.Tab("attr2"), new Node()));
        // The bar opens on index 1, the one page with content; the other three are empty nodes
        // there to fill the bar.
        Show(Kit.BottomTabs(
            (Kit.BottomTab("shop", "attr0"), new Node()),
            (Kit.BottomTab("cards", "attr1"), tabs.Padded(40, 40, 40, 70).Styled(Theme.Ground)),
            (Kit.BottomTab("battle", "attr2"), new Node()),
            (Kit.BottomTab("clan", "attr3"), new Node())).With(bar => bar.selectedIndex = 1));
        Save("collection");

        // The dialog, the toast and the network warning are opened over the collection page and go
        // into one picture. Nobody answers the dialog, so its task is not awaited.
        GUIManager.ShowOKCancelDialog("chat.qCancelWaitBattle".ToLocal(), subTitle: "chat.waitBattle".ToLocal());
        GUIManager.ShowToast("notify.Shop".ToLocal());
        GUIManager.ShowNetworkPoor();
        Save("dialog");
    }

    [Fact]
    public void Overlays()
    {
        // A null result code must still give a readable message. The time lies 7500 seconds ahead,
        // which is 2 hours and 5 minutes.
        GUIManager.ShowRemainDialog(((uint?)null).ToRCStr(), QarnDateTime.NowSecTime + 7500);
        Save("remain");
        Player.Tap("ok");

        // The notice has to be in place before its popup is created. Twenty paragraphs make it
        // long.
        GameContext.notice = new() { Content = new() { en = string.Join("\n\n", Enumerable.Repeat("notify.Season".ToLocal(), 20)) } };
        Utils.Instantiate(uRef.notice);
        Save("notice");
        Player.Tap("ok");
        GameContext.notice = null;

        uLoading.Show();
        // The overlay stays invisible for its first two seconds, so a shorter run would save a
        // picture without it.
        Player.Run(2.5f);
        Save("loading");
        uLoading.Hide();
    }

    static Item[] Items =>
        [new(EItemType.coin, 0, 1500), new(EItemType.card, 40, 3), new(EItemType.chest, 2, 1), new(EItemType.emoji, 1, 1)];

    static ProgressBar Sample(ProgressBar bar) => bar.With(it => it.Show(65, 100));

    /// <summary>
    /// Builds a new row on each call, so the five on the collection page are separate nodes and
    /// highlighting one leaves the others as they are.
    /// </summary>
    static ListRow PlayerRow() => Kit.ListRow(
        new UserIcon { bPlayerIcon = true },
        Kit.Lines(Kit.Heading().Saying("Player73018"), Kit.Caption("online")).Grow(),
        Kit.Amount("trophy").With(amount => amount.Label.Text = "1,240"));

    void Save(string name)
    {
        // Gives opening animations time to play, so that popups are not caught half open.
        Player.Run(0.6f);
        Player.SavePicture($"artifacts/kit/{name}.png");
    }
}
