using System.Collections.Concurrent;

namespace Trovik.Engine;

/// <summary>Where a run's sound comes out. A host with a sound device makes one and reads it from its audio thread.</summary>
public sealed class AudioOutput
{
    public const int SampleRate = 44100;

    // The limiter leaves everything below the knee alone, and lets go over about a fifth of a second.
    private const float Knee = 0.8f;
    private const float Recovery = 1 - 1 / (0.2f * SampleRate);

    private readonly ConcurrentQueue<Playback> _arrivals = new();
    private readonly List<Playback> _playbacks = [];
    private volatile bool _isPaused;
    private float _peak;

    /// <summary>Fills the buffer with the next samples: one channel, within -1 to 1. It never blocks. One reader only.</summary>
    public void Read(Span<float> buffer)
    {
        while (_arrivals.TryDequeue(out var playback))
            _playbacks.Add(playback);

        buffer.Clear();
        for (var i = _playbacks.Count - 1; i >= 0; i--)
        {
            if (!_playbacks[i].MixInto(buffer, _isPaused))
                _playbacks.RemoveAt(i);
        }

        Limit(buffer);
    }

    internal void Add(Playback playback)
    {
        playback.Clip.BeginRendering();
        _arrivals.Enqueue(playback);
    }

    internal void SetPaused(bool paused) => _isPaused = paused;

    private void Limit(Span<float> buffer)
    {
        foreach (ref var sample in buffer)
        {
            _peak = MathF.Max(MathF.Abs(sample), MathF.Max(_peak * Recovery, Knee));
            if (_peak > Knee)
                sample *= (Knee + (0.99f - Knee) * MathF.Tanh((_peak - Knee) / (0.99f - Knee))) / _peak;
        }
    }
}
