namespace Trovik;

/// <summary>The OK and the OK/Cancel popup. The chosen action runs after the popup has left the stack.</summary>
public sealed class CommonPopup : UIGroupWindow
{
    private readonly CommonPopupLayout _ui;

    private CommonPopup(CommonPopupLayout ui) : base(ui.Dialog.Node)
    {
        _ui = ui;
        ui.Ok.onClick += OnOkPushed;
        ui.Cancel?.onClick += OnCancelPushed;
        ui.Dialog.Backdrop.OnClicked += OnBack;
        OnReset();
    }

    public Action? OnOk { get; set; }

    public Action? OnCancel { get; set; }

    /// <summary>A button has been pressed, and the popup is on its way out.</summary>
    public bool IsAnswered { get; private set; }

    public string Title
    {
        get;
        set => _ui.ShowWords(field = value, Body);
    } = "";

    public string Body
    {
        get => _ui.Body.Text;
        set => _ui.ShowWords(Title, value);
    }

    public string OkText
    {
        set => _ui.Ok.Caption.Text = value;
    }

    public string CancelText
    {
        set => _ui.Cancel?.Caption.Text = value;
    }

    public static CommonPopup CreateMessage() => new(new CommonPopupLayout(hasCancel: false));

    public static CommonPopup CreateConfirm() => new(new CommonPopupLayout(hasCancel: true));

    public override void OnBack()
    {
        if (_ui.Cancel != null)
            OnCancelPushed();
        else
            OnOkPushed();
    }

    /// <summary>For good news. It flies up from behind the card, so that the words stay readable.</summary>
    public void ThrowConfetti() => _ui.Dialog.Backdrop.Node.Add(Kit.Confetti().At(0, 60));

    public void ResetCallback() => OnOk = OnCancel = null;

    public void OnReset()
    {
        ResetCallback();
        OkText = LocalizedString.Get("ui_ok");
        _ui.Cancel?.Caption.Text = LocalizedString.Get("ui_cancel");
    }

    private void OnOkPushed() => Close(AudioManager.Instance.PlayTapSE, () => OnOk?.Invoke());

    private void OnCancelPushed() => Close(AudioManager.Instance.PlayCancelSE, () => OnCancel?.Invoke());

    private void Close(Action playSound, Action choice)
    {
        if (IsAnimating)
            return;
        playSound();
        IsAnswered = true;
        OnPoppedFromStack += choice;
        _ui.Ok.Enabled = false;
        _ui.Cancel?.Enabled = false;
        Hide();
    }
}
