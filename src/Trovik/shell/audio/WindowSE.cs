namespace Trovik;

/// <summary>The sounds of the window on its node: one, if given, when it has been shown, and one as it begins to hide.</summary>
public sealed class WindowSE(Node node) : Component(node)
{
    public AudioClip? ShowSE { get; set; }

    /// <summary>Unset, the default hide sound.</summary>
    public AudioClip? HideSE { get; set; }

    protected override void OnStart()
    {
        if (Node.Get<Window>() is { } window)
        {
            window.OnPostShow += PlayShow;
            window.OnPreHide += PlayHide;
        }

        if (Node.Get<UIGroupWindow>() is { } popup)
        {
            popup.OnPostShow += PlayShow;
            popup.OnPreHide += PlayHide;
        }
    }

    private void PlayShow() => AudioManager.Instance.PlaySE(ShowSE);

    private void PlayHide() => AudioManager.Instance.PlaySE(HideSE ?? AudioManager.Instance.DefaultHideSE);
}
