namespace Trovik;

/// <summary>The coach's last four lessons, over the first result screen. After them the player's tutorials are done.</summary>
internal sealed class ResultTutorial : Component
{
    private const float HighlightMargin = 16;

    private readonly (TutorialPopup Popup, TutorialHighlightUI? Highlight)[] _lessons;

    /// <summary>The two buttons are placed from the middle of the screen.</summary>
    public ResultTutorial(Node movieButton, Node snsButton) : base(new Node("ResultTutorial").Fill().Hidden())
    {
        _lessons =
        [
            (TutorialPopup.Create(-300, "tut_result_initial"), null),
            (TutorialPopup.Create(-80, "tut_result_movie"), Around(movieButton)),
            (TutorialPopup.Create(-80, "tut_result_sns"), Around(snsButton)),
            (TutorialPopup.Create(-80, "tut_result_last"), null),
        ];
        foreach (var (popup, highlight) in _lessons)
        {
            if (highlight != null)
                Node.Add(highlight);
            Node.Add(popup);
        }
    }

    public void StartTutorial() => ShowInitialTutorial();

    public void ShowInitialTutorial()
    {
        Node.Active = true;
        StartRoutine(Teach());
    }

    private static TutorialHighlightUI Around(Node button) => TutorialHighlightUI
        .Create(button.Size.X + HighlightMargin, button.Size.Y + HighlightMargin).At(button.Position.X, button.Position.Y - 3).Hidden();

    private IEnumerator Teach()
    {
        foreach (var (popup, highlight) in _lessons)
        {
            var isFinished = false;
            (popup.NeedLastMessageTap, popup.OnFinished) = (true, () => isFinished = true);
            highlight?.Node.Active = true;
            popup.Show();
            yield return Wait.Until(() => isFinished);
            popup.Node.Active = false;
            highlight?.Node.Active = false;
        }

        UserData.Instance.TutorialProgress = UserData.TutorialDone;
        UserData.Instance.Save();
        Node.Active = false;
    }
}
