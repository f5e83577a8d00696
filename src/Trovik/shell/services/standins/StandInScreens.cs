using System.Text.RegularExpressions;
using Trovik.Services;

namespace Trovik;

/// <summary>
/// Draws what the local stand-ins show. Their windows have a stack of their own, above the game's blockers and popups,
/// and take the back key from the game while they are open.
/// </summary>
public sealed partial class StandInScreens : Component, IStandInScreens
{
    private readonly UIStack _windows;
    private Node? _banner;
    private UIGroup? _interstitial;
    private int _advertsShown;

    public StandInScreens() : base(new Node("StandIns").Fill())
    {
        _windows = Node.Add(new UIStack(new Node("Windows").Fill()) { BaseSortingOrder = Constant.SortingOrder.SystemWindow });
        // Each push adds one ignore and each pop removes one, so the two handlers must stay a
        // pair.
        _windows.OnStackPushed = (_, _) => GlobalCanvas.AddIgnoreBackKey();
        _windows.OnStackPopped = (_, _) => GlobalCanvas.RemoveIgnoreBackKey();
    }

    /// <summary>As much of a path as fits a toast's line, ending after a folder where it can.</summary>
    [GeneratedRegex(@".{1,40}(?:$|[/\\])|.{1,40}")]
    private static partial Regex PathLine { get; }

    public void ShowBanner()
    {
        HideBanner();
        _banner = Node.Add(HouseBanner.Create(NextAdvert()));
    }

    public void HideBanner() => _banner?.Destroy();

    public void ShowInterstitial(Action onClosed) => _interstitial = Open(HouseInterstitial.Create(NextAdvert()), onClosed);

    public void CloseInterstitial() => _interstitial?.PopSelf();

    public void PlayClip(bool canLeave, Action? onEnded, Action onClosed) => Open(HouseClip.Create(canLeave, onEnded), onClosed);

    public void AskToBuy(StoreProduct product, Action<bool> onAnswer)
    {
        var sheet = PurchaseSheet.Create(product);
        // The answer is read when the sheet is popped, not when it is opened, and is given for a
        // refusal too.
        Open(sheet, () => onAnswer(sheet.IsAgreed));
    }

    public void ShowAchievements(IReadOnlySet<string> unlockedIds) => Open(AchievementsPage.Create(unlockedIds), null);

    public void ShowReminder(string title, string body) => Toast.Show("bell", title, body);

    /// <summary>
    /// A null path means that the picture was not saved. A long path is broken after folders: one
    /// of 50 characters with its last slash at the 30th becomes lines of 30 and 20.
    /// </summary>
    public void ShowPictureSaved(string? path)
    {
        if (path == null)
            Toast.Show("warning", LocalizedString.Get("si_picture_not_saved"), LocalizedString.Get("sns_fail_post"));
        else
            Toast.Show("camera", LocalizedString.Get("si_picture_saved"), string.Join('\n', PathLine.Matches(path)));
    }

    public void AddScrollBar(ScrollView view) => view.Node.Add(new ScrollThumb(view));

    public Node DrawPage(WebPage page, float width, Action<string> onLink) => new PageLayout(width, onLink).Draw(page);

    protected override void OnUpdate()
    {
        if (Input.BackKeyDown && _windows.HasUI)
            _windows.Top.OnBack();
    }

    /// <summary>
    /// Banners and interstitials share the counter, so they take turns through one list. With three
    /// adverts the indices run 0, 1, 2, 0.
    /// </summary>
    private HouseAdvert NextAdvert() => HouseAdvert.All[_advertsShown++ % HouseAdvert.All.Count];

    private UIGroupWindow Open(UIGroupWindow window, Action? onClosed)
    {
        // The handler is attached before the push, so that no pop can be missed. Adding null
        // leaves the event as it was.
        window.OnPoppedFromStack += onClosed;
        _windows.Push(window, shouldDestroyOnPop: true).Show();
        return window;
    }
}
