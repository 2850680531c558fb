/*
 * Drives dialogs, toasts, the loading overlay and fading screens as a player would, by taps, the
 * back key and passing time. Each test opens something through GUIManager, Utils.Instantiate or
 * uLoading, moves the clock with Player.Run, and then looks at Popups or at the answer a dialog
 * gave. Because popups stack, many checks turn on which one is on top and on what a tap can reach
 * beneath it. The times passed to Player.Run are chosen to fall just before or after a change.
 */
using System.Numerics;
using Tessaroth.Engine;
using Tessaroth.Game.Data;
using Tessaroth.Game.Ui;

namespace Tessaroth.Game.Tests;

public sealed class DialogTests : UiTest
{
    [Fact]
    public void Escape_closes_only_the_top_dialog_which_answers_once()
    {
        var lower = GUIManager.ShowOKCancelDialog("lower");
        var upper = Utils.Instantiate(uRef.OKCancelDialog);
        List<bool> answers = [];
        upper.callback = answers.Add;

        Player.Back();
        // Back has already answered false here, so neither a second close nor a late OK may add
        // another answer to the list.
        upper.Close();
        upper.OnOK();

        Assert.Equal([false], answers);
        Assert.False(lower.IsCompleted);
        // With the upper dialog gone, this reaches the lower one's button, which shows that Escape
        // left it usable.
        Player.Tap("ok");
        Assert.True(Player.Await(lower));
        Assert.Empty(Popups);
    }

    [Fact]
    public void Escape_passes_a_toast_by_and_closes_the_dialog_beneath()
    {
        var question = GUIManager.ShowOKCancelDialog("?");
        GUIManager.ShowToast("idcopied", Toast.DefaultSeconds, false);

        Player.Back();
        Assert.False(Player.Await(question));
        Assert.IsType<Toast>(Assert.Single(Popups));

        // The toast alone is left, and it does not count as something to close, so this press
        // brings up the question about quitting. The cancel button tapped next belongs to that
        // question.
        Player.Back();
        Player.Tap("cancel");
        Assert.False(Host.HasQuit);
    }

    [Fact]
    public void A_tap_beside_a_popup_with_a_close_button_leaves_it_open_and_reaches_nothing_beneath()
    {
        var taps = 0;
        // The button's backdrop would catch a tap anywhere beside it, so a count of zero proves
        // that the picker held the tap back.
        Show(Kit.Button("ok").Backdrop().OnTap(() => taps++));
        var picker = Utils.Instantiate(() => new Lobby.uClanLanguage());
        List<SystemLanguage> chosen = [];
        picker.callback += chosen.Add;
        Player.Run(0.5f);
        var close = picker.FindDeep("btnClose")!;
        Assert.True(close.Active);

        Player.Tap(new Vector2(0, -1200));
        Player.Run(0.5f);
        Assert.Same(picker, Popups[^1]);
        Assert.Equal(0, taps);
        Player.Tap(close);
        Player.Run(0.5f);
        Assert.Empty(Popups);
        Assert.Empty(chosen);
    }

    [Theory]
    [InlineData("ok", true)]
    [InlineData("cancel", false)]
    public void Escape_with_nothing_open_asks_before_quitting([NodePath] string button, bool quits)
    {
        Player.Back();
        Assert.False(Host.HasQuit);
        Player.Tap(button);
        Player.Run(0.1f);
        Assert.Equal(quits, Host.HasQuit);
    }

    [Fact]
    public void A_dialog_that_goes_down_with_its_scene_answers_false()
    {
        Task<bool>[] questions = [GUIManager.ShowOKCancelDialog("?"), GUIManager.ShowRemainDialog("?", 1)];
        // Nobody taps an answer, so the tasks must be completed by the teardown itself; otherwise
        // code awaiting a dialog would hang when its scene goes.
        Scene.Destroy();
        Assert.All(questions, question => Assert.False(Player.Await(question)));
    }

    [Fact]
    public void Nested_loading_blocks_input_until_the_last_hide_and_shows_only_after_two_seconds()
    {
        var taps = 0;
        Show(Kit.Button("ok").OnTap(() => taps++));
        uLoading.Show();
        // Two calls share one overlay and are counted, so two calls to Hide are needed to lift it.
        uLoading.Show();
        var overlay = Assert.Single(Popups);

        Player.Tap(Vector2.Zero);
        // The overlay already blocks taps while it is still invisible. It has alpha 0 at 1.8
        // seconds and, after one Hide and another 0.7 seconds, alpha 1 at 2.5 seconds.
        Player.Run(1.8f);
        Assert.Equal(0, overlay.Alpha);
        uLoading.Hide();
        Player.Run(0.7f);
        Player.Tap(Vector2.Zero);
        Assert.Equal((1, 0), (overlay.Alpha, taps));
        Assert.Equal("Loading..", Player.Find<Label>()?.Text);

        uLoading.Hide();
        Player.Tap(Vector2.Zero);
        Assert.Equal(1, taps);
        Assert.Empty(Popups);
    }

    [Fact]
    public void The_back_key_lifts_the_loading_overlay_of_a_request_that_is_still_under_way()
    {
        var taps = 0;
        Show(Kit.Button("ok").OnTap(() => taps++));
        uLoading.Show();
        Player.Run(2.5f);

        Player.Back();
        Player.Run(0.1f);
        Assert.Empty(Popups);
        Player.Tap(Vector2.Zero);
        Assert.Equal(1, taps);

        uLoading.Show();
        Assert.Single(Popups);
        uLoading.Hide();
        // The first request was never hidden, as the back key lifted its overlay, so its Hide
        // arrives late. The count must end at 0, or the next Show and Hide would not balance.
        uLoading.Hide();
        Assert.Equal(0, uLoading.refCount);
        Assert.Empty(Popups);
    }

    [Fact]
    public void A_long_Korean_dialog_wraps_and_grows_until_the_screen_is_full_and_then_shrinks_its_text()
    {
        const string Sentence = "전투 요청이 진행 중입니다. 요청을 취소할까요? ";
        Speak(ELanguage.korean);
        var dialog = Utils.Instantiate(uRef.OKCancelDialog);
        var panel = Assert.IsType<PopupFrame>(dialog.Find("DlgBG"));
        dialog.Init(Sentence);
        var (small, fullSize) = (panel.Size, dialog.lText.FontSize);

        // Twelve sentences still fit by making the panel taller: the width and the font size stay
        // as they were for one sentence.
        dialog.Init(string.Concat(Enumerable.Repeat(Sentence, 12)));
        Assert.Equal(small.X, panel.Width);
        Assert.True(panel.Height > small.Y + 400);
        Assert.Equal(fullSize, dialog.lText.FittedFontSize);
        Player.Run(0.6f);
        Player.SavePicture("artifacts/kit/korean-dialog.png");

        dialog.Init(string.Concat(Enumerable.Repeat(Sentence, 50)));
        var (text, fitted) = (dialog.lText, dialog.lText.FittedFontSize);
        Assert.True(panel.Height < Display.Size.Y);
        // The fitted size is the largest that fits: the text at that size is no taller than its
        // box, and one size larger would be at least as tall as the box.
        Assert.InRange(text.Height, text.PreferredHeight(text.Width, fitted), text.PreferredHeight(text.Width, fitted + 1));
    }

    [Fact]
    public void Changing_the_language_redraws_what_is_open_but_not_literal_text()
    {
        var price = Show(new uPrice());
        var hidden = Show(Kit.Heading("mail").Hidden());
        var dialog = Utils.Instantiate(uRef.OKCancelDialog);
        // "Go" is not a string key, so it must survive the language change, while the cancel
        // caption passed as null falls back to a localized default.
        dialog.Init("text", "Go", null, null, null);

        Speak(ELanguage.japanese);
        // The label was inactive during the change, so this checks that it catches up once it is
        // shown.
        hidden.Active = true;
        Host.Step();

        Assert.Equal(
            ["お知らせ", "キャンセル", "Go", "無料", "メール"],
            new[] { dialog.lTitle, dialog.lBtnCancel, dialog.lBtnOK, price.lPrice, hidden }.Select(label => label.Text));
    }

    [Fact]
    public void The_newest_toast_wins_and_runs_its_own_time()
    {
        GUIManager.ShowToast("first", 1);
        Player.Run(0.5f);
        GUIManager.ShowToast("second", 2);
        // The second toast is now 1.9 seconds old and has 2 to live. Had the first one's timer
        // still counted, the toast would have gone 0.5 seconds after it appeared.
        Player.Run(1.9f);
        Assert.Equal("second", Assert.IsType<Toast>(Assert.Single(Popups)).text);
        Player.Run(0.2f);
        Assert.Empty(Popups);
    }

    [Fact]
    public void A_fading_screen_ignores_a_second_close()
    {
        var screen = Utils.Instantiate(() => new BaseUI { showFX = BaseUI.EShow.Fade });
        Player.Run(0.2f);
        screen.Close();
        Player.Run(0.3f);
        screen.Close();
        Assert.False(screen.IsDestroyed);
        // The fade takes more than 0.3 seconds, as the screen was still there then, and is over by
        // 0.55. Had the second close restarted it, it would have lasted beyond 0.6.
        Player.Run(0.25f);
        Assert.True(screen.IsDestroyed);
    }

    [Fact]
    public void Waiting_for_a_chat_battle_is_remembered_in_a_scene_without_tab_bars()
    {
        GUIManager.SetWaitBattle(true);
        Assert.True(ChatManager.bWaitBattle);
        // The flag is static and would otherwise carry over into other tests.
        GUIManager.SetWaitBattle(false);
    }
}
