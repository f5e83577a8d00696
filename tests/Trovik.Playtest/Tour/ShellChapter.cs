namespace Trovik.Playtest;

/// <summary>The frame around every screen: the kit, stacked popups, the connecting indicator and the loading view.</summary>
internal static class ShellChapter
{
    public static void Play(Tour tour)
    {
        using var game = tour.Launch();
        ShowKit(game);

        GlobalCanvas.OpenConfirm("Leave the ice?", "Your stones will miss you, but they keep your place warm.", null, null);
        game.Shot("confirm");
        GlobalCanvas.OpenMessage("", "Popups stack. 日本語も読めます。", null);
        game.Shot("stacked");
        game.Back();
        game.Tap("CommonPopup/Cancel");
        game.WaitForGone("CommonPopup");

        GlobalCanvas.UIStack.PushTemplate(ItemReceivedPopup.Create).Open((int)ItemType.Coin, 0, 300);
        game.Shot("received");
        game.Tap("ItemReceived/Ok");
        game.WaitForGone("ItemReceived");

        using (new ConnectingScope())
            game.Shot("connecting", settle: 1.7);
        game.WaitForGone("Connecting");

        GlobalCanvas.Transition(SceneName.Title);
        game.Shot("loading");
    }

    private static void ShowKit(Game game)
    {
        var (toggle, bar, off) = (Kit.Toggle(), Kit.ProgressBar(), Kit.Button("ui_ok", Palette.Sun));
        var dialog = Kit.Dialog("w_coin", Palette.Lilac,
            Stack.Row(Kit.Gap, Kit.CoinCounter(out var coins), toggle, Kit.Toggle()),
            Kit.TextField(),
            bar,
            Stack.Row(Kit.Gap,
                Kit.IconButton("gift", Palette.Mint),
                Kit.IconButton("gear", Palette.Lilac),
                Kit.Badge("w_coin", Palette.Coral, 90)),
            Stack.Row(Kit.Gap, Kit.Button("ui_ok", "video", Palette.Mint), off),
            Kit.Button("ui_ok", Palette.Sun, Kit.ContentWidth, 100));
        dialog.AddCloseButton();
        GlobalCanvas.UIStack.PushTemplate(() => new UIGroupWindow(dialog.Node)).Show();
        (toggle.IsOn, off.Interactable) = (true, false);
        coins.UpdateValue(12480, animate: true);
        bar.Play(0, 0.6f, 0.3f, null);
        game.Type("TextField", "Robin");
        game.Shot("kit", settle: 1);

        var highlight = dialog.Node.Add(TutorialHighlightUI.Create(110, 60));
        highlight.Node.WorldPosition = toggle.Node.WorldRect.Center;
        dialog.Node.Add(TutorialInitialConfirm.Create(-200, "ui_ok", "ui_cancel", "ui_connecting")).Show();
        game.Shot("tutorial", settle: 1);
        game.Back();
        game.WaitForGone("Dialog");
    }
}
