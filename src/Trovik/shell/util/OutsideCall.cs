namespace Trovik;

/// <summary>A call into a plug-in, a network or the device, which may throw whatever it likes.</summary>
public static class OutsideCall
{
    /// <summary>Whether the call returned. What it threw instead is logged, and the caller answers the player.</summary>
    public static bool Succeeds(Action call)
    {
        try
        {
            call();
            return true;
        }
        catch (Exception exception)
        {
            QxLog.Error(exception.ToString());
            return false;
        }
    }
}
