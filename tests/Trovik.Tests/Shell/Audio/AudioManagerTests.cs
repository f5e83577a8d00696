/*
 * Drives the AudioManager with cues and simulated time, then compares what can be heard and how
 * loud the mixer is set. Music is judged by the volume of its sources and the three switches by
 * the decibels of the mixer, so a muted channel does not change what Heard returns.
 */
namespace Trovik.Tests.Shell;

public sealed class AudioManagerTests : AudioTest
{
    /// <summary>
    /// Decibels keeps this order, so the expected arrays read music, effects, voice.
    /// </summary>
    private static readonly string[] Keys = [AudioManager.BGMVolumeKey, AudioManager.SEVolumeKey, AudioManager.VOICEVolumeKey];

    /// <summary>The tunes that are heard, each with its volume.</summary>
    private string Heard => string.Join(" ", Driver.All<AudioSource>()
        .SelectMany(source => source.Playing.Where(clip => clip.Name != "empty")
            .Select(clip => $"{Path.GetFileName(clip.Name)}={source.Volume:0.#}"))
        .Order());

    private static float[] Decibels => [.. Keys.Select(AudioManager.Mixer.GetFloat)];

    // A number waits so many seconds; a fade takes one.
    [Theory]
    [InlineData("home", "home=1")]
    [InlineData("home 1 home 0.5", "home=1")]
    [InlineData("home match 0.3", "home=0.7 match=0.3")]
    [InlineData("home match 2", "match=1")]
    [InlineData("home match 0.4 result 0.5", "home=0.3 result=0.5")]
    [InlineData("home match 0.4 home 0.5", "home=0.8 match=0.2")]
    [InlineData("home pause 2", "")]
    [InlineData("home pause 2 resume 2", "home=1")]
    [InlineData("home pause 0.5 resume 2", "home=1")]
    [InlineData("home pause 2 pause 2 resume 2", "home=1")]
    [InlineData("home match 0.5 pause 2 resume 2", "match=1")]
    [InlineData("match pause 2 result 2 resume 2", "result=1")]
    [InlineData("home match 0.5 fade 2", "")]
    [InlineData("home match 2 fade 2 home 2", "home=1")]
    public void TheMusicFollowsItsCues(string cues, string heard)
    {
        // Fades start from the current volumes. In "home match 0.4 home 0.5", home has fallen to
        // 0.6 and covers half of the way back to 1, giving 0.8. With result as the third tune,
        // home falls from 0.6 to 0.3 and the quieter match is dropped.
        foreach (var cue in cues.Split(' '))
        {
            Action play = cue switch
            {
                "home" => () => Manager.ChangeBGM(Music.Home),
                "match" => () => Manager.ChangeBGM(Music.Match),
                "result" => () => Manager.ChangeBGM(Music.Result),
                "pause" => Manager.PauseBGM,
                "resume" => Manager.ResumeBGM,
                "fade" => Manager.FadeOutBGM,
                _ => () => Driver.Wait(double.Parse(cue)),
            };
            play();
        }

        Assert.Equal(heard, Heard);
    }

    [Fact]
    public void AllIsMutedUntilTheFirstFrameHasReadTheSwitches()
    {
        UserData.Instance.Configuration.EnableSE = false;
        UserData.Instance.Save();
        // The saved switch has no effect yet; until a frame has run, all three channels stay at
        // -80.
        Assert.Equal([-80, -80, -80], Decibels);

        Driver.Step();
        Assert.Equal([0, -80, 0], Decibels);
    }

    [Fact]
    public void ANewPlayerHearsEverythingAndVolumesMapToDecibels()
    {
        Driver.Step();
        Assert.Equal([0, 0, 0], Decibels);

        Manager.SetBackgroundMusicVolume(0.25f);
        Manager.SetSoundEffectVolume(3);
        Manager.SetVoiceVolume(-1);
        // The scale is linear from -80 to 0, so 0.25 gives -80 + 20 = -60. Volumes are clamped to
        // 0 to 1 first, which turns 3 into 0 dB and -1 into -80.
        Assert.Equal([-60, 0, -80], Decibels);
    }
}
