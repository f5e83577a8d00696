using Trovik.Rooms;

namespace Trovik.Playtest;

/// <summary>
/// Keeps a game's virtual clock in step with that of another process. The two meet after every beat, a fifth of a second of
/// game time, and what one sent in a beat reaches the other by the end of the next, however busy the machine is.
/// </summary>
public sealed class Metronome
{
    public static readonly TimeSpan BeatLength = TimeSpan.FromSeconds(0.2);

    private readonly TimeProvider _clock;
    private readonly RoomService _rooms;
    private readonly Action _meet;
    private DateTimeOffset _nextBeat;
    private int _beats;

    /// <param name="meet">Returns once the other process has played its beat too.</param>
    public Metronome(Game game, Action meet)
    {
        (_clock, _rooms, _meet, _nextBeat) = (game.Clock, game.All<RoomService>().Single(), meet, game.Clock.GetUtcNow());
        game.AfterStep += KeepTime;
    }

    /// <summary>Holds back what arrives and hands it over every other beat: late by 0.2 s on average, and in bursts.</summary>
    public bool IsLineSlow
    {
        get => !_rooms.Enabled;
        set => _rooms.Enabled = !value;
    }

    /// <summary>While true the other process waits; the beats that it misses are played when it is let go.</summary>
    public bool IsHolding { get; set; }

    /// <summary>Whether this device's line to the hub has gone silent, so that nothing that it sends there is answered.</summary>
    public bool IsLineSilent { get; set; }

    /// <summary>Runs by itself after every frame; whoever moves the clock between frames calls it too.</summary>
    public void KeepTime()
    {
        for (; !IsHolding && _nextBeat <= _clock.GetUtcNow(); _nextBeat += BeatLength)
            Beat();
    }

    private void Beat()
    {
        // A change of nothing, for the sake of its answer: the hub has then passed on all that was sent before it, and all
        // that it had for this device has arrived.
        if (!IsLineSilent)
        {
            RoomService.Client.SetRoomProperties(new PropertyTable());
            RoomDelivery.Await(() => !RoomService.Client.IsAwaitingServer);
        }

        _meet();
        if (IsLineSlow && ++_beats % 2 == 0)
            RoomService.Client.Dispatch();
    }
}
