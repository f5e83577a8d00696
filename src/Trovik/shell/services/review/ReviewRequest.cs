using Trovik.Services;

namespace Trovik;

/// <summary>
/// Asks whether the game is fun and, on a yes, offers the store's review page. It cannot be left by the back key.
/// </summary>
public sealed class ReviewRequest : UIGroupWindow
{
    public const string TriggerFun = "Fun";
    public const string TriggerNotFun = "NotFun";
    private const int Pip = 4;
    private const int Rumble = 5;

    private readonly ReviewRequestLayout _ui;

    private ReviewRequest(ReviewRequestLayout ui) : base(ui.Dialog.Node)
    {
        _ui = ui;
        ui.Fun.onClick += OnFun;
        ui.NotFun.onClick += OnNotFun;
    }

    public static ReviewRequest Create() => new(new ReviewRequestLayout());

    public override void OnBack() { }

    private static void Say(int characterId, Func<CharacterVoice, AudioClip[]> lines)
    {
        if (FileUtil.LoadCharacterVoice(characterId) is { } voice)
            AudioManager.Instance.PlayVoice(lines(voice).LastOrDefault());
    }

    private void OnFun()
    {
        // An iPhone asks for the review itself, and the window could not hide while it still springs in.
        var asksItself = Platform.Current == DevicePlatform.IPhone;
        if (asksItself && IsAnimating)
            return;
        Say(Pip, voice => voice.happy);
        _ui.Fun.onClick = _ui.NotFun.onClick = null;
        if (asksItself)
        {
            OnReview();
            return;
        }

        Animator.SetTrigger(TriggerFun);
        _ui.Review.onClick += OnReview;
        _ui.Denial.onClick += OnDenial;
    }

    private void OnNotFun()
    {
        _ui.Fun.onClick = _ui.NotFun.onClick = null;
        Animator.SetTrigger(TriggerNotFun);
        _ui.NotFunClose.onClick += Hide;
        Say(Rumble, voice => voice.angry);
    }

    private void OnReview()
    {
        Close();
        UserData.Instance.Reviewed = true;
        UserData.Instance.Save();
        Platform.GotoReview();
    }

    private void OnDenial()
    {
        Say(Pip, voice => voice.sad);
        Close();
    }

    private void Close()
    {
        _ui.Review.onClick = _ui.Denial.onClick = null;
        Hide();
    }
}
