namespace Trovik;

/// <summary>A popup that only tells: a close button on its corner and a click beside it put it away.</summary>
public abstract class NoticeWindow : UIGroupWindow
{
    protected NoticeWindow(Dialog dialog) : base(dialog.Node)
    {
        dialog.AddCloseButton().onClick += Hide;
        dialog.Backdrop.OnClicked += Hide;
    }

    /// <summary>Springs in as on <see cref="UIGroupWindow.Show"/>, but with buttons that work from the first frame.</summary>
    protected void Appear() => Animator.SetTrigger(Constant.Animation.Show);
}
