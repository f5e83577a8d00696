namespace Trovik;

/// <summary>Offers to enter a code and, where there is an account to move, to make one.</summary>
internal sealed class DeviceChangeView(DeviceChangeLayout ui, DeviceChangeEvent events) : Window(ui.Dialog.Node)
{
    protected override void OnCreated()
    {
        ui.HasUserIdRoot.Active = UserData.HasAccount;
        ui.Close.onClick += () => events.OnBack?.Invoke();
        ui.Dialog.Backdrop.OnClicked += () => events.OnBack?.Invoke();
        ui.MigrateButton.onClick += () => events.OnMigrate?.Invoke();
        ui.CodeButton.onClick += () => events.OnCreateCode?.Invoke();
    }
}
