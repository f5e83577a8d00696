namespace Trovik;

/// <summary>A popup that only tells: a close button on its corner and a click beside it put it away.</summary>
public abstract class NoticeWindow : UIGroupWindow
{
    protected NoticeWindow(Dialog dialog) : base(dialog.Node)
    {
        dialog.AddCloseButton().onClick += Hide;

        // The second half of the double click that opened the popup lands beside it.
        dialog.Backdrop.OnClicked += () =>
        {
            if (Animator.NormalizedTime >= 1)
                Hide();
        };
    }

    /// <summary>Springs in as on <see cref="UIGroupWindow.Show"/>, but with buttons that work from the first frame.</summary>
    protected void Appear() => Animator.SetTrigger(Constant.Animation.Show);
}
