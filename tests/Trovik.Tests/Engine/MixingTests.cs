/*
 * Checks the mixer by listening to it: a looping sine runs through the nested groups Master and
 * Effects, and the tests read the output themselves. Listen pulls the next samples, returns their
 * settled peak and appends them to _heard, so jumps between two reads can be found as well. The
 * last test reads nothing and lets the driver's clock move the sound on.
 */
namespace Trovik.Tests.Engine;

public sealed class MixingTests : IDisposable
{
    // The test tone is a 55 Hz sine of this height, so any step steeper than its own slope is a click.
    private const float Height = 0.5f;
    /// <summary>
    /// A sine of 55 Hz and height 0.5 changes by at most 2π × 55 × 0.5, about 173 a second. At
    /// 48000 samples a second, for example, that is 0.0036 a sample.
    /// </summary>
    private const float Click = 0.006f;

    private readonly AudioOutput _output = new();
    private readonly AudioMixer _mixer = new();
    private readonly Recipes _recipes;
    private readonly AudioSource _source;
    private readonly List<float> _heard = [];

    public MixingTests()
    {
        _recipes = new Recipes("instrument sine partials=1:1 attack=0.05\nsound hum bar=2 level=-9\nsine | A1 |", _output);
        var group = _mixer.AddGroup("Effects", _mixer.AddGroup("Master", volumeParameter: "master"), "effects");
        _source = new AudioSource(Scenes.Persistent.Add(new Node()), group) { Clip = _recipes["hum"], Loop = true };
        _source.Clip.Render();
    }

    public void Dispose() => _recipes.Dispose();

    /// <summary>
    /// The steps build on one another, so their order matters. -6 dB halves the height, the
    /// source's volume halves it again, -80 dB silences it, and +6 dB then doubles the quarter to a
    /// half.
    /// </summary>
    [Fact]
    public void VolumesPausesAndStopsAllArriveWithoutAClick()
    {
        (Action Change, float Peak)[] steps =
        [
            (_source.Play, Height),
            (() => _mixer.SetFloat("master", -6), Height / 2),
            (() => _source.Volume = 0.5f, Height / 4),
            (() => _mixer.SetFloat("effects", -80), 0),
            (() => _mixer.SetFloat("effects", 6), Height / 2),
            (() => _recipes.Driver.Run.SetPaused(true), 0),
            (() => _recipes.Driver.Run.SetPaused(false), Height / 2),
            (_source.Play, Height / 2),
            (_source.Node.Destroy, 0),
        ];

        Assert.All(steps, step =>
        {
            step.Change();
            Assert.Equal(step.Peak, Listen(), 0.01f);
        });
        // Compares neighbouring samples over all the reads together, so a jump where one step
        // follows another counts too.
        Assert.InRange(_heard.Zip(_heard.Skip(1), (a, b) => Math.Abs(a - b)).Max(), 0, Click);
    }

    [Fact]
    public void ManySoundsAtOnceAreLimitedAndTheLimiterLetsGo()
    {
        for (var i = 0; i < 12; i++)
            _source.PlayOneShot(_source.Clip);
        // Twelve sines of 0.5 in phase would add up to 6.
        Assert.InRange(Listen(), 0.8f, 1);

        _source.Stop();
        _source.Play();
        // Gives the limiter time to recover before the height is measured, as the crowd may still
        // hold it down.
        Listen(seconds: 0.6f);
        Assert.Equal(Height, Listen(), 0.01f);
    }

    [Fact]
    public void WhatPlaysFollowsTheRunsClockThoughNobodyReadsTheOutput()
    {
        Time.Scale = 0;
        _source.PlayOneShot(_source.Clip);
        _recipes.Driver.Wait(2);
        // The one-shot outlasts 2 s and is over by 2.1 s, although game time stands still and the
        // source is set to loop. The looped Play below goes on.
        Assert.True(_source.IsPlaying);
        _recipes.Driver.Wait(0.1);
        Assert.False(_source.IsPlaying);

        _source.Play();
        _recipes.Driver.Wait(5);
        Assert.True(_source.IsPlaying);
    }

    /// <summary>Reads on, and returns the peak of the second half.</summary>
    private float Listen(float seconds = 0.151f)
    {
        var samples = new float[(int)(seconds * AudioOutput.SampleRate)];
        _output.Read(samples);
        _heard.AddRange(samples);
        // The first half is left to fades. With the default length the second lasts about 75 ms,
        // four periods of 55 Hz, so it contains full peaks.
        return samples[(samples.Length / 2)..].Max(Math.Abs);
    }
}
