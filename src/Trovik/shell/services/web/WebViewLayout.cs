namespace Trovik;

internal sealed class WebViewLayout
{
    public WebViewLayout()
    {
        Frame = new Node("Frame").Sized(436, 670);
        Loading = Stack.Column(8,
            Kit.StonePicture(1, 120).Playing(stone => Clips.Hop(stone, 24, 0.6f)),
            Kit.Label("ui_loading", 22)).Node;
        Dialog = Kit.Dialog("",
            Kit.Well(436, 686).With(Loading, Frame),
            new Node("Bar").Sized(436, 54).With(
                GoBack = Kit.IconButton("arrow_left", Palette.Sky).Named("GoBack").At(Anchor.Left),
                Title = Kit.Label("", 21).Sized(300, 30).At(0, 10).Named("Title"),
                Kit.Label("si_browser", 15).Tinted(Palette.Slate).At(0, -16),
                GoForward = Kit.IconButton("arrow_right", Palette.Sky).Named("GoForward").At(Anchor.Right))).Named("WebView");
        Close = Dialog.AddCloseButton();
    }

    public Dialog Dialog { get; }

    /// <summary>The rectangle that the page fills.</summary>
    public Node Frame { get; }

    public Node Loading { get; }

    public Label Title { get; }

    public WqdButton GoBack { get; }

    public WqdButton GoForward { get; }

    public WqdButton Close { get; }
}
