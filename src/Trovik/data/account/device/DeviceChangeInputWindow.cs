namespace Trovik;

/// <summary>Asks for the id and the code that the old device shows.</summary>
internal sealed class DeviceChangeInputWindow(DeviceChangeInputLayout ui) : UIGroupWindow(ui.Dialog.Node)
{
    /// <summary>The id and the code, as typed.</summary>
    public Action<string, string>? OnInputFinised { get; set; }

    public static DeviceChangeInputWindow Create() => new(new DeviceChangeInputLayout());

    public void Open() => Show();

    protected override void OnCreated()
    {
        ui.Warning.Node.Active = UserData.HasAccount;
        ui.Close.onClick += Hide;
        ui.Dialog.Backdrop.OnClicked += Hide;
        ui.Ok.onClick += Finish;
        ui.UserId.Submitted += ui.Code.Focus;
        ui.Code.Submitted += ui.Ok.Press;
        OnPostShow += ui.UserId.Focus;
    }

    private void Finish()
    {
        // A double click would send the code twice, and it works only once.
        if (!IsAnimating)
            OnInputFinised?.Invoke(ui.UserId.Text, ui.Code.Text);
    }
}
