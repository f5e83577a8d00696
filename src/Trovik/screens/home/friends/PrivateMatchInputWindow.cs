namespace Trovik;

/// <summary>A number pad for a friend's room. It opens with the number last typed, so a rematch is one tap.</summary>
internal sealed class PrivateMatchInputWindow(PrivateMatchInputLayout ui) : UIGroupWindow(ui.Dialog.Node)
{
    private const int MaxNumberOfDigits = 9;

    private string _inputNumber = "";

    /// <summary>Runs once the pad has left the stack, with the number as typed, leading zeros and all.</summary>
    public Action<string>? OnJoinRoom { get; set; }

    public static PrivateMatchInputWindow Create() => new(new PrivateMatchInputLayout());

    protected override void OnCreated()
    {
        foreach (var (digit, key) in ui.NumberButtons.Index())
            key.onClick += () => AddDigit(digit);
        ui.DeleteOneButton.onClick += () => SetNumber(_inputNumber == "" ? "" : _inputNumber[..^1]);
        ui.DeleteAllButton.onClick += () => SetNumber("");
        ui.JoinButton.onClick += Join;
        ui.CloseButton.onClick += Hide;
        ui.Dialog.Backdrop.OnClicked += Hide;
        SetNumber(Scope.Get<Memory>().PreviousInputNumberCache);
    }

    private void AddDigit(int digit)
    {
        if (_inputNumber.Length < MaxNumberOfDigits)
            SetNumber($"{_inputNumber}{digit}");
    }

    private void SetNumber(string number)
    {
        ui.InputText.Text = Scope.Get<Memory>().PreviousInputNumberCache = _inputNumber = number;
        (ui.JoinButton.Interactable, ui.Placeholder.Node.Active) = (number != "", number == "");
    }

    private void Join()
    {
        if (IsAnimating)
            return;
        var number = _inputNumber;
        OnPoppedFromStack += () => OnJoinRoom?.Invoke(number);
        Hide();
    }

    private sealed class Memory
    {
        public string PreviousInputNumberCache { get; set; } = "";
    }
}
