namespace Trovik.Engine;

/// <summary>One playing of a clip. The main thread starts and stops it; the audio thread mixes it.</summary>
internal sealed class Playback(AudioSource source, AudioClip clip, bool loop)
{
    // The gain takes 15 ms from full to nothing, so that a stop or a switch never clicks.
    private const float GainStep = 1 / (0.015f * AudioOutput.SampleRate);

    private readonly double _end = loop ? double.PositiveInfinity : Time.UnscaledNow + clip.Length;
    private volatile bool _isStopped;
    private float? _gain;
    private int _position;

    public AudioClip Clip => clip;

    public bool IsPlaying => !_isStopped && Time.UnscaledNow < _end;

    public void Stop() => _isStopped = true;

    /// <summary>Adds the next samples to the buffer. False when there will be no more.</summary>
    public bool MixInto(Span<float> buffer, bool isPaused)
    {
        var isStopped = _isStopped;
        if (clip.Samples is not { } samples)
            return !isStopped;

        var isLeaving = isStopped || isPaused;
        var target = isLeaving ? 0 : source.Volume * source.Group.Gain;

        // A loop opens in the ring of its own last notes, so it is eased in. Any other clip keeps its attack.
        var gain = _gain ?? (clip.IsLoop ? 0 : target);
        for (var i = 0; i < buffer.Length && !(isLeaving && gain == 0); i++)
        {
            if (_position == samples.Length)
            {
                if (!loop)
                    return false;
                _position = 0;
            }

            gain = gain < target ? MathF.Min(gain + GainStep, target) : MathF.Max(gain - GainStep, target);
            buffer[i] += samples[_position++] * gain / short.MaxValue;
        }

        _gain = gain;
        return !isStopped || gain > 0;
    }
}
