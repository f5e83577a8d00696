/*
 * Connects the buttons of a stamp layout to paging, sending and sliding. A press on a stamp goes
 * through Send, which limits the rate, raises OnSendStamp and shows the player's own bubble;
 * UpdateEnemyStamp shows the other side's. Pictures and ids both come from one cache, read with
 * the current page index. Sliding works only for a layout with an animator, and one routine at a
 * time.
 */
namespace Trovik;

/// <summary>The panel from which the player sends stamps, and the latest stamp of each side.</summary>
public sealed class CurlingStampView : Component
{
    public const float StampInterval = 1;
    public const float StampVisibleTime = 2;

    private readonly CurlingStampLayout _ui;
    private readonly CurlingStampSpriteCache _stampCache = new();
    /// <summary>
    /// Lets the first stamp through whatever the clock says.
    /// </summary>
    private double _lastSentAt = double.NegativeInfinity;
    private int _pageIndex;
    private Routine? _slideRoutine;

    public CurlingStampView(CurlingStampLayout ui) : base(ui.Root)
    {
        _ui = ui;
        UpdatePage(0);
        // Each handler keeps its place only; Send reads the page at the time of the press, so
        // turning pages needs no new handlers.
        foreach (var (index, stamp) in ui.Stamps.Index())
            stamp.Button.onClick += () => Send(index);
        ui.NextButton.onClick += () => UpdatePage(_pageIndex + 1);
        ui.SlideInButton?.onClick += SlideIn;
        ui.SlideOutButton?.onClick += SlideOut;
        // A drawer starts closed, with just its opening button showing.
        if (ui.SlideAnimator != null)
            UpdateSlideButton(enableSlideIn: true);
    }

    public static void UpdateEnableButton(Graphic targetGraphics, bool flag) => targetGraphics.IsPointerTarget = flag;

    public void UpdateEnemyStamp(int stampId) => UpdateStamp(stampId, _ui.EnemyStamp);

    public void Hide() => _ui.Panel.Active = _ui.PlayerStamp.Node.Active = _ui.EnemyStamp.Node.Active = false;

    /// <summary>
    /// Dims the panel but keeps it in view. The bubbles lie outside it, so stamps still appear in
    /// them.
    /// </summary>
    public void DisableStamps() => (_ui.Panel.TakesPointer, _ui.Panel.Alpha) = (false, 0.75f);

    public void EnableStamps() => (_ui.Panel.TakesPointer, _ui.Panel.Alpha) = (true, 1);

    public void SlideIn()
    {
        if (_ui.SlideAnimator is not { } animator || _slideRoutine.IsRunning())
            return;
        // Switched before the drawer moves, so its buttons come in with it. SlideOut leaves the
        // switch to the end of Slide, when the drawer is away.
        UpdateSlideButton(enableSlideIn: false);
        _slideRoutine = StartRoutine(Slide(animator, Constant.Animation.Open, enableSlideIn: false));
    }

    public void SlideOut()
    {
        if (_ui.SlideAnimator is { } animator && !_slideRoutine.IsRunning())
            _slideRoutine = StartRoutine(Slide(animator, Constant.Animation.Close, enableSlideIn: true));
    }

    private IEnumerator Slide(Animator animator, string trigger, bool enableSlideIn)
    {
        yield return animator.PlaySmoothly(trigger);
        UpdateSlideButton(enableSlideIn);
    }

    private void UpdateSlideButton(bool enableSlideIn)
    {
        _ui.SlideInButton?.Node.Active = enableSlideIn;
        _ui.SlideOutButton?.Node.Active = !enableSlideIn;
        _ui.NextButton.Node.Active = !enableSlideIn;
    }

    private void UpdatePage(int pageIndex)
    {
        // Wraps round: with three pages, the one after page 2 is page 0.
        _pageIndex = pageIndex % _stampCache.MaxPage;
        foreach (var (index, (button, picture)) in _ui.Stamps.Index())
        {
            picture.Sprite = _stampCache.LoadSpriteWithIndex(index, _pageIndex);
            // An empty place has no picture, so its button is turned off and id 0 is not sent.
            button.Interactable = picture.Sprite != null;
        }
    }

    private void Send(int index)
    {
        // Presses within a second of the last stamp are dropped, not queued.
        if (Time.Now - _lastSentAt < StampInterval)
            return;
        _lastSentAt = Time.Now;
        var stampId = _stampCache.GetStampId(index, _pageIndex);
        CurlingEvent.Instance?.OnSendStamp?.Invoke(stampId);
        UpdateStamp(stampId, _ui.PlayerStamp);
    }

    /// <summary>
    /// Without a picture for the id, Show hides the bubble instead.
    /// </summary>
    private void UpdateStamp(int stampId, StampBubble bubble) => bubble.Show(_stampCache.LoadSprite(stampId), StampVisibleTime);
}
