namespace Trovik;

/// <summary>A tutorial's message box that ends in a question. The buttons do not hide it; its owner does.</summary>
public sealed class TutorialInitialConfirm : TutorialMessageBox
{
    private readonly Node _buttons;

    private TutorialInitialConfirm(TutorialBoxLayout ui, string okKey, string cancelKey, string[] messageKeys)
        : base(ui, messageKeys)
    {
        var ok = Kit.Button(okKey, Palette.Sun).Named("Ok");
        var cancel = Kit.Button(cancelKey, Palette.Snow).Named("Cancel");
        ok.onClick += () => OnOk?.Invoke();
        cancel.onClick += () => OnCancel?.Invoke();
        _buttons = ui.Box.Add(Stack.Row(Kit.Gap, cancel, ok).At(Anchor.Bottom, 0, -92)).Node;
    }

    public Action? OnOk { get; set; }

    public Action? OnCancel { get; set; }

    /// <summary>A hidden box, which will stand <paramref name="y"/> above the middle of the screen.</summary>
    public static TutorialInitialConfirm Create(float y, string okKey, string cancelKey, params string[] messageKeys) =>
        new(new TutorialBoxLayout(y), okKey, cancelKey, messageKeys);

    public override void Show()
    {
        _buttons.Active = false;
        base.Show();
    }

    protected override void OnMessageShown(bool wasSkipped)
    {
        if (IsLastMessage)
            Finish();
        else
            AwaitTap();
    }

    protected override void OnSequenceFinished() => _buttons.Active = true;
}
