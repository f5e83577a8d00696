/*
 * Shows either a supplied picture or the built-in one on a pressable banner. The node starts
 * hidden, and the first UpdateImage or SetDefaultBanner call makes it visible.
 */
namespace Trovik;

/// <summary>The banner that opens the news. It stays away until it has a picture.</summary>
internal sealed class HomeInfoButton : Component
{
    private readonly Sprite _defaultSprite = Resources.Sprite("Ui/news_banner");
    private readonly Image _buttonImage = new() { KeepsAspect = true };
    private readonly Label _defaultCaption = Kit.Label("ho_news", 26).Outlined().Fill(72, 0, 14, 6);

    public HomeInfoButton(float width, float height) : base(new Node("Banner").Sized(width, height).Hidden())
    {
        var button = Node.Add(Kit.Pressable(_buttonImage.Named("News").Sized(width, height).With(_defaultCaption)));
        // The event object is looked up at each click, and a click does nothing while there is
        // none.
        button.onClick += () => HomeEvent.Instance?.OnGotoInfo?.Invoke();
        Node.Playing(banner => Clips.PopIn(banner));
    }

    public void UpdateImage(Sprite? banner)
    {
        if (banner == null)
            SetDefaultBanner();
        else
            Show(banner);
    }

    public void SetDefaultBanner() => Show(_defaultSprite);

    /// <summary>
    /// The caption belongs to the built-in picture only, so it is switched off for any other
    /// sprite.
    /// </summary>
    private void Show(Sprite banner) =>
        (_buttonImage.Sprite, _defaultCaption.Node.Active, Node.Active) = (banner, banner == _defaultSprite, true);
}
