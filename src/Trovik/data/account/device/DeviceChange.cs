namespace Trovik;

/// <summary>The popup that moves an account: the old device makes a code, and the new one enters it.</summary>
public sealed class DeviceChange : ScreenPopup
{
    private readonly DeviceChangePresenter _presenter;

    private DeviceChange(DeviceChangeView view, DeviceChangeEvent events) : base(view, events) =>
        _presenter = new DeviceChangePresenter(view, events);

    public static DeviceChange Create()
    {
        var events = new DeviceChangeEvent();
        return new DeviceChange(new DeviceChangeView(new DeviceChangeLayout(), events), events);
    }

    public void Open() => _presenter.Open();
}
