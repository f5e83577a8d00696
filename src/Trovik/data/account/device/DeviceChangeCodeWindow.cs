namespace Trovik;

/// <summary>Shows the id and the code to enter on the new device. A stray click beside it does not close it.</summary>
internal sealed class DeviceChangeCodeWindow(DeviceChangeCodeLayout ui) : UIGroupWindow(ui.Dialog.Node)
{
    public static DeviceChangeCodeWindow Create() => new(new DeviceChangeCodeLayout());

    public void Open(string userId, string deviceChangeCode)
    {
        (ui.UserId.Text, ui.Code.Text) = (userId, deviceChangeCode);
        Show();
    }

    protected override void OnCreated() => ui.Close.onClick += Hide;
}
