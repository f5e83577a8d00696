namespace Trovik;

/// <summary>A number pad for a friend's room. It opens with the number last typed, so a rematch is one tap.</summary>
internal sealed class PrivateMatchInputWindow(PrivateMatchInputLayout ui) : UIGroupWindow(ui.Dialog.Node)
{
    private const int MaxNumberOfDigits = 9;

    /// <summary>Runs once the pad has left the stack, with the number as typed, leading zeros and all.</summary>
    public Action<string>? OnJoinRoom { get; set; }

    private string InputNumber
    {
        get => ui.Number.Text;
        set
        {
            ui.Number.Text = Scope.Get<Memory>().PreviousInputNumberCache = value;
            (ui.Join.Interactable, ui.Placeholder.Node.Active) = (value != "", value == "");
        }
    }

    public static PrivateMatchInputWindow Create() => new(new PrivateMatchInputLayout());

    protected override void OnCreated()
    {
        foreach (var (digit, key) in ui.Digits.Index())
            key.onClick += () => InputNumber += InputNumber.Length < MaxNumberOfDigits ? $"{digit}" : "";
        ui.DeleteOne.onClick += () => InputNumber = InputNumber == "" ? "" : InputNumber[..^1];
        ui.DeleteAll.onClick += () => InputNumber = "";
        ui.Join.onClick += Join;
        ui.Close.onClick += Hide;
        ui.Dialog.Backdrop.OnClicked += Hide;
        InputNumber = Scope.Get<Memory>().PreviousInputNumberCache;
    }

    private void Join()
    {
        if (IsAnimating)
            return;
        var number = InputNumber;
        OnPoppedFromStack += () => OnJoinRoom?.Invoke(number);
        Hide();
    }

    private sealed class Memory
    {
        public string PreviousInputNumberCache { get; set; } = "";
    }
}
