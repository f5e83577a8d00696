/*
 * Leads a new player through a chain of callbacks. StartTutorial shows the offer; a yes opens the
 * guide popup, and its end swaps the coach for a highlight and an invisible dummy button laid over
 * the real play button. A tap on the dummy hides the whole overlay and calls the presenter's
 * OnPlayCurling. A refusal only raises HomeEvent's OnCancelTutorial and leaves the overlay's own
 * state to whoever handles that.
 */
namespace Trovik;

/// <summary>A new player's welcome: it offers a first lesson, shows them round, and then lets only PLAY through.</summary>
internal sealed class HomeTutorial : Component
{
    private readonly Node _play;
    private readonly TouchBlocker _blocker = new(new Node("Blocker").Fill());
    private readonly TutorialHighlightUI _highlight;
    private readonly Animator _highlightAnimator;
    private readonly Node _arrow;
    private readonly WqdButton _dummyPlayButton;

    // The coach talks about the stone, so that stays in sight; his stage rises over the buttons.
    private readonly Node _stage = Kit.Picture("Ui/coach_stage").Named("Stage").At(Anchor.Bottom)
        .Playing(stage => Clips.SlideIn(stage, new Vector2(0, -300))).Node;

    private readonly TutorialInitialConfirm _initialConfirm = TutorialInitialConfirm
        .Create(-346, "ho_tutorial_yes", "ho_tutorial_no", "ho_tutorial_hello", "ho_tutorial_offer")
        .Named("Offer").Scaled(0.88f);

    private readonly TutorialPopup _popup = TutorialPopup
        .Create(-352, "ho_tutorial_stone", "ho_tutorial_swap", "ho_tutorial_coins").Named("Guide");

    /// <param name="play">The button to point at.</param>
    public HomeTutorial(ThemedButton play) : base(new Node("HomeTutorial").Fill().Hidden())
    {
        _play = play.Node;
        _popup.NeedLastMessageTap = true;
        _highlight = TutorialHighlightUI.Create(_play.Size.X + 12, _play.Size.Y + 26).Hidden();
        // The scale is 8 - 7 * eased t, so the frame starts at eight times its size and closes in
        // to exactly 1 around the button.
        _highlightAnimator = new Animator(_highlight.Node)
        {
            [Constant.Animation.Show] = new(0.45f, t => _highlight.Node.Pose.Scale = new(8 - 7 * Easing.Cubic.Out(t))),
        };
        _arrow = new Node("Pointer").Fill().Hidden().With(
            Kit.Card(456, 146).At(0, -126).Playing(card => Clips.PopIn(card)).With(
                Kit.StonePicture(1, 140).At(Anchor.Left, 6, -8).Playing(coach => Clips.Hop(coach, 8, 0.8f)),
                Kit.Label("ho_tutorial_play", 27).Fill(140, 16, 20, 16)),
            Kit.Icon("hand", 100).At(160, -336).Playing(hand => Clips.Bob(hand, 9, 0.8f)));

        // It has no look of its own: the real button, seen through the highlight, answers the finger for it.
        _dummyPlayButton = new WqdButton(new Node("Play") { Size = _play.Size }).Sounding(Sounds.Battle).Hidden();
        // The dummy's animator passes each state on as a trigger to the real button's animator, so
        // the visible button reacts while the dummy takes the touch. The clips last 0 seconds
        // because they only forward.
        var look = new Animator(_dummyPlayButton.Node);
        foreach (var state in new[] { "Normal", "Highlighted", "Pressed" })
            look[state] = new Clip(0, _ => _play.Get<Animator>()?.SetTrigger(state));

        Node.With(_blocker, _stage, _initialConfirm, _popup, _highlight, _arrow, _dummyPlayButton);
    }

    public void StartTutorial(HomePresenter homePresenter)
    {
        Node.Active = true;
        // The callbacks are assigned and not added, so a second start replaces them and does not
        // run them twice.
        _initialConfirm.OnCancel = () => HomeEvent.Instance?.OnCancelTutorial?.Invoke();
        _initialConfirm.OnOk = () =>
        {
            _initialConfirm.Node.Active = false;
            _popup.OnFinished = () => OnFinishPopup(homePresenter);
            _popup.Show();
        };
        _initialConfirm.Show();
    }

    private void OnFinishPopup(HomePresenter homePresenter)
    {
        _popup.Node.Active = _stage.Active = false;
        _highlight.Node.Active = _dummyPlayButton.Node.Active = true;
        // The place is read only now, when the guide has ended, and is not followed afterwards, so
        // the play button must stay where it is from here on.
        _highlight.Node.WorldPosition = _dummyPlayButton.Node.WorldPosition = _play.WorldRect.Center;
        _dummyPlayButton.onClick = () =>
        {
            Node.Active = false;
            homePresenter.OnPlayCurling();
        };
        StartRoutine(Point());
    }

    /// <summary>
    /// The arrow waits for the highlight to close in. The dummy button is already active by then,
    /// so a tap need not wait for the arrow.
    /// </summary>
    private IEnumerator Point()
    {
        yield return _highlightAnimator.Play(Constant.Animation.Show);
        _arrow.Active = true;
    }
}
