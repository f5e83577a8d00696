namespace Trovik;

/// <summary>What the player can ask for in the device-change popup.</summary>
public sealed class DeviceChangeEvent : BaseEvent
{
    public Action? OnMigrate { get; set; }

    public Action? OnCreateCode { get; set; }
}
