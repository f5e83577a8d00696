namespace Trovik.Server.Rooms;

/// <summary>A bucket of tokens: a burst at once, and then a steady rate, on a clock that only moves forward.</summary>
internal sealed class Allowance(int burst, int perSecond, TimeProvider time)
{
    private double _tokens = burst;
    private long _counted = time.GetTimestamp();

    /// <summary>Whether a new bucket would be no different.</summary>
    public bool IsFull => Refill() >= burst;

    public bool TryTake()
    {
        if (Refill() < 1)
            return false;
        _tokens--;
        return true;
    }

    private double Refill()
    {
        var now = time.GetTimestamp();
        _tokens = Math.Min(burst, _tokens + time.GetElapsedTime(_counted, now).TotalSeconds * perSecond);
        _counted = now;
        return _tokens;
    }
}
