namespace Trovik;

/// <summary>The run's one audio player: music on two channels that cross-fade, effects, voices, and their volumes.</summary>
public sealed class AudioManager : Component
{
    public const string SEVolumeKey = "se_volume";
    public const string BGMVolumeKey = "bgm_volume";
    public const string VOICEVolumeKey = "voice_volume";

    private const float FadeSeconds = 1;

    private readonly AudioMixer _mixer = Mixer;
    private readonly AudioClip _emptyBgm = AudioClip.Silence("empty");
    private readonly AudioSource[] _bgmSource;
    private readonly AudioSource _seSource;
    private readonly AudioSource _voiceSource;
    private int _currentBgmSourceIndex;
    private Routine? _bgmFadeRoutine;
    private AudioClip? _pausedBGM;

    public AudioManager(Node node) : base(node)
    {
        _bgmSource = [new(node, BGMMixerGroup) { Loop = true }, new(node, BGMMixerGroup) { Loop = true }];
        _seSource = EffectSource(node);
        _voiceSource = VoiceSource(node);

        // Nothing is heard until the first frame has read the player's switches.
        SetAllVolumes(0);
        Scope.Set(this);
    }

    public static AudioManager Instance => Scope.Require<AudioManager>();

    /// <summary>It belongs to the run and not to the manager, because the first scene is built before the manager is.</summary>
    public static AudioMixer Mixer => Scope.Find<AudioMixer>() ?? Scope.Set(CreateMixer());

    public AudioClip DefaultTapSE { get; } = Sounds.Tap;

    public AudioClip DefaultHideSE { get; } = Sounds.Hide;

    public AudioClip DefaultCancelSE { get; } = Sounds.Cancel;

    public AudioMixerGroup BGMMixerGroup => _mixer.Group(Group.BGM);

    public AudioMixerGroup SEMixerGroup => _mixer.Group(Group.SE);

    public AudioMixerGroup VOICEMixerGroup => _mixer.Group(Group.VOICE);

    /// <summary>The music that plays, or that a running fade is on its way to.</summary>
    public AudioClip? CurrentBGM { get; private set; }

    private static UserConfigurationData Switches => UserData.Instance.Configuration;

    private AudioSource CurrentSource => _bgmSource[_currentBgmSourceIndex];

    private AudioSource OtherSource => _bgmSource[1 - _currentBgmSourceIndex];

    /// <summary>A source of its own for an effect that must be restarted or stopped. It loops a clip that was made to.</summary>
    public static AudioSource EffectSource(Node node, AudioClip? clip = null) =>
        new(node, Mixer.Group(Group.SE)) { Clip = clip, Loop = clip?.IsLoop == true };

    public static AudioSource VoiceSource(Node node) => new(node, Mixer.Group(Group.VOICE));

    public void SetSoundEffectVolume(float volume) => SetVolume(SEVolumeKey, volume);

    public void SetBackgroundMusicVolume(float volume) => SetVolume(BGMVolumeKey, volume);

    public void SetVoiceVolume(float volume) => SetVolume(VOICEVolumeKey, volume);

    public void ApplySoundEffectVolumeFromUserData() => SetSoundEffectVolume(Switches.EnableSE ? 1 : 0);

    public void ApplyBackgroundMusicVolumeUserData() => SetBackgroundMusicVolume(Switches.EnableBGM ? 1 : 0);

    public void ApplyVoiceVolumeUserData() => SetVoiceVolume(Switches.EnableVoice ? 1 : 0);

    /// <summary>Cross-fades to the music, unless it is on already. A pause ends here: its old music will not come back.</summary>
    public void ChangeBGM(AudioClip audio)
    {
        _pausedBGM = null;
        if (CurrentBGM?.Name == audio.Name)
            return;
        CurrentBGM = audio;
        _bgmFadeRoutine?.Stop();

        if (CurrentSource.Clip == null)
        {
            Start(CurrentSource, audio, volume: 1);
            return;
        }

        // Music that is still fading out turns back from where it is.
        if (CurrentSource.IsPlaying && CurrentSource.Clip.Name == audio.Name)
            SwapSources();
        else
            Start(OtherSource, audio, volume: 0);
        Fade(otherVolume: 1);
    }

    public void PauseBGM()
    {
        var music = _pausedBGM ?? CurrentBGM;
        ChangeBGM(_emptyBgm);
        _pausedBGM = music;
    }

    public void ResumeBGM()
    {
        if (_pausedBGM != null)
            ChangeBGM(_pausedBGM);
    }

    public void FadeOutBGM()
    {
        CurrentBGM = null;
        _bgmFadeRoutine?.Stop();
        Fade(otherVolume: 0);
    }

    public void PlaySE(AudioClip? se) => _seSource.PlayOneShot(se);

    public void PlayVoice(AudioClip? voice) => _voiceSource.PlayOneShot(voice);

    public void PlayTapSE() => PlaySE(DefaultTapSE);

    public void PlayHideSE() => PlaySE(DefaultHideSE);

    public void PlayCancelSE() => PlaySE(DefaultCancelSE);

    protected override void OnStart()
    {
        if (!UserData.Exist)
        {
            SetAllVolumes(1);
            return;
        }

        ApplySoundEffectVolumeFromUserData();
        ApplyBackgroundMusicVolumeUserData();
        ApplyVoiceVolumeUserData();
    }

    private static AudioMixer CreateMixer()
    {
        var mixer = new AudioMixer();
        var master = mixer.AddGroup(Group.Master);
        mixer.AddGroup(Group.BGM, master, BGMVolumeKey);
        mixer.AddGroup(Group.SE, master, SEVolumeKey);
        mixer.AddGroup(Group.VOICE, master, VOICEVolumeKey);
        return mixer;
    }

    private static void Start(AudioSource source, AudioClip music, float volume)
    {
        source.Stop();
        (source.Clip, source.Volume) = (music, volume);
        source.Play();
    }

    /// <summary>Fades the current channel out and the other to a volume, and then makes the other the current one.</summary>
    private void Fade(float otherVolume)
    {
        var (outgoing, incoming) = (CurrentSource, OtherSource);
        var (outgoingFrom, incomingFrom) = (outgoing.Volume, incoming.Volume);
        _bgmFadeRoutine = this.Tween(
            FadeSeconds,
            t => (outgoing.Volume, incoming.Volume) = (outgoingFrom * (1 - t), float.Lerp(incomingFrom, otherVolume, t)),
            onComplete: () =>
            {
                outgoing.Stop();
                if (otherVolume == 0)
                    incoming.Stop();
                SwapSources();
            });
    }

    private void SwapSources() => _currentBgmSourceIndex = 1 - _currentBgmSourceIndex;

    private void SetAllVolumes(float volume)
    {
        SetSoundEffectVolume(volume);
        SetBackgroundMusicVolume(volume);
        SetVoiceVolume(volume);
    }

    private void SetVolume(string key, float volume) =>
        _mixer.SetFloat(key, float.Lerp(AudioMixer.SilentDecibels, 0, Maths.Clamp01(volume)));

    /// <summary>The names of the mixer's groups.</summary>
    public static class Group
    {
        public const string Master = "Master";
        public const string BGM = "BGM";
        public const string SE = "SE";
        public const string VOICE = "VOICE";
    }
}
