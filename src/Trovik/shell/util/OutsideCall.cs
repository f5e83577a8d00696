namespace Trovik;

/// <summary>
/// The border between the game and a plug-in, a network or the device. Calls out may throw whatever they like; the game's
/// answers to calls in must never throw back, or the outside would take the game's fault for a failure of its own.
/// </summary>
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

    /// <summary>Runs the game's answer to a report from outside. A throw in it is the game's own fault, logged as one.</summary>
    public static void Answer(Action answer) => Log.Guard(answer);

    /// <summary>The same, for an answer that the outside will call, perhaps before the call that hands it over returns.</summary>
    public static Action Answering(Action answer) => () => Log.Guard(answer);

    public static Action<T> Answering<T>(Action<T> answer) => value => Log.Guard(value, answer);
}
