namespace Trovik.Engine;

/// <summary>
/// Plays clips through a mixer group, and falls silent with its node. What is playing is reckoned from the run's
/// unscaled clock and never from the device, so the game behaves the same without one.
/// </summary>
public sealed class AudioSource(Node node, AudioMixerGroup group) : Component(node)
{
    private readonly List<Playback> _playbacks = [];
    private Playback? _main;

    public AudioMixerGroup Group => group;

    /// <summary>What <see cref="Play"/> plays.</summary>
    public AudioClip? Clip { get; set; }

    public bool Loop { get; init; }

    /// <summary>From 0 to 1; it also reaches the sounds that already play.</summary>
    public float Volume { get; set => field = Maths.Clamp01(value); } = 1;

    public bool IsPlaying => _playbacks.Exists(static playback => playback.IsPlaying);

    /// <summary>The clips that sound now, oldest first.</summary>
    public IEnumerable<AudioClip> Playing => _playbacks.Where(playback => playback.IsPlaying).Select(playback => playback.Clip);

    /// <summary>Starts <see cref="Clip"/> from its beginning, also when it is playing.</summary>
    public void Play()
    {
        _main?.Stop();
        _main = Begin(Clip, Loop);
    }

    /// <summary>Plays a clip once, over whatever else this source plays. No clip, no sound.</summary>
    public void PlayOneShot(AudioClip? clip) => Begin(clip, loop: false);

    /// <summary>Stops the clip and all one-shots.</summary>
    public void Stop()
    {
        _playbacks.ForEach(static playback => playback.Stop());
        _playbacks.Clear();
    }

    protected override void OnDisabled() => Stop();

    private Playback? Begin(AudioClip? clip, bool loop)
    {
        if (clip == null || !IsActiveAndEnabled)
            return null;

        // A source that was put on a live node this very frame must still hear of that node's end.
        Refresh();
        var playback = new Playback(this, clip, loop);
        _playbacks.RemoveAll(static old => !old.IsPlaying);
        _playbacks.Add(playback);
        Run.Current.Host.Audio?.Add(playback);
        return playback;
    }
}
