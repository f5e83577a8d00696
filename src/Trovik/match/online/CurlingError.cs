namespace Trovik;

/// <summary>What has gone wrong in a match so far. Nothing is ever taken back.</summary>
[Flags]
public enum CurlingError
{
    None = 0,

    /// <summary>The room service is full.</summary>
    MaxCCU = 1,

    /// <summary>This device has left its room or the service.</summary>
    LeavePlayer = 2,
    LeaveEmeny = 4,
    EnterBackground = 8,
    ConnectionError = 16,
}
