namespace Trovik;

/// <summary>A tall card that frames the page, with back and forward below it.</summary>
internal sealed class WebViewLayout
{
    public WebViewLayout()
    {
        Frame = new Node("Frame").Sized(436, 650);
        Loading = Stack.Column(8,
            Kit.StonePicture(1, 120).Playing(stone => Clips.Hop(stone, 24, 0.6f)),
            Kit.Label("ui_loading", 22)).Node;
        Dialog = Kit.Dialog("si_browser",
            Kit.Well(436, 666).With(Loading, Frame),
            new Node("Bar").Sized(436, 54).With(
                GoBack = Kit.IconButton("arrow_left", Palette.Sky).Named("GoBack").At(Anchor.Left),
                Kit.Label("si_browser", 18).Tinted(Palette.Slate),
                GoForward = Kit.IconButton("arrow_right", Palette.Sky).Named("GoForward").At(Anchor.Right))).Named("WebView");
        Close = Dialog.AddCloseButton();
    }

    public Dialog Dialog { get; }

    /// <summary>The rectangle that the page fills.</summary>
    public Node Frame { get; }

    public Node Loading { get; }

    public WqdButton GoBack { get; }

    public WqdButton GoForward { get; }

    public WqdButton Close { get; }

    /// <summary>The ribbon stays while there is no title, so that the card keeps its height.</summary>
    public void ShowTitle(string title) => Dialog.Title = title == "" ? LocalizedString.Get("si_browser") : title;
}
