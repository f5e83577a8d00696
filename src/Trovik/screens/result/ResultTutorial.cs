/*
 * Leads a new player through the result screen in four lessons. The constructor pairs each popup
 * with a shade, either a plain dimming or a highlight around a button; Teach then shows the pairs
 * in array order, each until its popup reports the end. Progress is saved after the last one.
 */
namespace Trovik;

/// <summary>The coach's last four lessons, over the first result screen. After them the player's tutorials are done.</summary>
internal sealed class ResultTutorial : Component
{
    private const float HighlightMargin = 4;

    private readonly (TutorialPopup Popup, Node Shade)[] _lessons;

    /// <summary>The two buttons are placed from the middle of the screen.</summary>
    public ResultTutorial(Node movieButton, Node snsButton) : base(new Node("ResultTutorial").Fill().Hidden())
    {
        _lessons =
        [
            (TutorialPopup.Create(-300, "tut_result_initial"), Footlights()),
            (TutorialPopup.Create(-80, "tut_result_movie"), Around(movieButton)),
            (TutorialPopup.Create(-80, "tut_result_sns"), Around(snsButton)),
            (TutorialPopup.Create(-80, "tut_result_last"), Shade().Fill()),
        ];
        // All pairs are hung up in advance, with the shade ahead of its popup. Teach only switches
        // them on and off.
        foreach (var (popup, shade) in _lessons)
            Node.With(shade.Hidden(), popup);
    }

    public void StartTutorial() => ShowInitialTutorial();

    public void ShowInitialTutorial()
    {
        Node.Active = true;
        StartRoutine(Teach());
    }

    private static Node Shade() => new Box { Color = Palette.Dusk }.Node;

    /// <summary>Dims the buttons, and fades out below the card of figures.</summary>
    private static Node Footlights() => Shade().Fill(0, Screen.Height / 2 + 200, 0, 0).With(
        new Box { Color = Palette.Dusk.WithAlpha(0), BottomColor = Palette.Dusk }.Sized(Screen.Width, 16).At(Anchor.Top, 0, 16));

    /// <summary>
    /// Size and position are read once, now. The highlight fits because its parent and the buttons'
    /// parent both fill the screen; moving a button later would leave it behind. A button 396 wide
    /// gets a highlight 400 wide.
    /// </summary>
    private static Node Around(Node button) => TutorialHighlightUI
        .Create(button.Size.X + HighlightMargin, button.Size.Y + HighlightMargin)
        .At(button.Position.X, button.Position.Y - 3).Node;

    private IEnumerator Teach()
    {
        foreach (var (popup, shade) in _lessons)
        {
            // Declared inside the loop, so each popup's callback sets its own flag and a late one
            // cannot end the next lesson.
            var isFinished = false;
            (popup.NeedLastMessageTap, popup.OnFinished) = (true, () => isFinished = true);
            shade.Active = true;
            popup.Show();
            yield return Wait.Until(() => isFinished);
            popup.Node.Active = shade.Active = false;
        }

        // Written only at the end: a player who leaves halfway gets the lessons again at the next
        // result.
        UserData.Instance.TutorialProgress = UserData.TutorialDone;
        UserData.Instance.Save();
        // ResultPresenter.OnBack looks at this node, so hiding it also gives the back button its
        // effect again.
        Node.Active = false;
    }
}
