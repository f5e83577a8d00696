/*
 * Teaches through popups, two of which give way to a looping hand gesture. The public Show methods
 * go through the private Show, which arms a popup with a callback and opens it. When the shot or
 * swipe popup finishes, its callback swaps it for the gesture, which stays until the matching Hide
 * method is called.
 */
namespace Trovik;

/// <summary>The four lessons of the tutorial match. Each stands clear of what it talks about.</summary>
public sealed class CurlingTutorial : Component
{
    private readonly TutorialPopup _firstShotPopup = Lesson("ShotLesson", 200, "tut_shot_1", "tut_shot_2", "tut_shot_3");
    private readonly TutorialHighlightUI _firstShotHighlight = TutorialHighlightUI.Create(170, 560).At(0, -80).Hidden();
    private readonly Node _shotArrow = Gestures.Pull().Hidden();
    private readonly TutorialPopup _swipePopup = Lesson("SwipeLesson", 60, "tut_swipe_1", "tut_swipe_2", "tut_swipe_3");
    private readonly Node _swipeArrow = Gestures.Sweep().Hidden();
    private readonly TutorialPopup _houseEffectPopup = Lesson("HouseLesson", 60, "tut_house_1", "tut_house_2", "tut_house_3");
    private readonly TutorialPopup _lastPopup = Lesson("LastLesson", 60, "tut_last_1", "tut_last_2");

    private CurlingTutorial() : base(new Node("Tutorial").Fill()) =>
        Node.With(_firstShotHighlight, _shotArrow, _swipeArrow, _firstShotPopup, _swipePopup, _houseEffectPopup, _lastPopup);

    /// <summary>It belongs over the HUD.</summary>
    public static CurlingTutorial Create() => new();

    public void ShowShotTutorial() => Show(_firstShotPopup, () =>
    {
        _firstShotPopup.Node.Active = false;
        _shotArrow.Active = _firstShotHighlight.Node.Active = true;
    });

    /// <summary>
    /// Clears the popup as well as the gesture, so the lesson can be cut short at either stage.
    /// </summary>
    public void HideShotTutorial() => _firstShotHighlight.Node.Active = _firstShotPopup.Node.Active = _shotArrow.Active = false;

    public void ShowSwipeTutorial() => Show(_swipePopup, () => (_swipeArrow.Active, _swipePopup.Node.Active) = (true, false));

    public void HideSwipeTutorial() => _swipePopup.Node.Active = _swipeArrow.Active = false;

    /// <summary>
    /// The callback here does not close the popup, so HideHouseEffectTutorial has to.
    /// </summary>
    public void ShowHouseEffectTutorial(Action? onFinished) => Show(_houseEffectPopup, onFinished);

    public void HideHouseEffectTutorial() => _houseEffectPopup.Node.Active = false;

    public void ShowLastTutorial(Action? onFinished) => Show(_lastPopup, () =>
    {
        // Closed first, so that the callback finds the lesson gone already.
        _lastPopup.Node.Active = false;
        onFinished?.Invoke();
    });

    private static TutorialPopup Lesson(string name, float y, params string[] keys) => TutorialPopup.Create(y, keys).Named(name);

    /// <summary>
    /// The callback is set before the popup opens and replaces the previous one, so a lesson shown
    /// twice does not report twice.
    /// </summary>
    private static void Show(TutorialPopup popup, Action? onFinished)
    {
        (popup.NeedLastMessageTap, popup.OnFinished) = (true, onFinished);
        popup.Show();
    }
}
