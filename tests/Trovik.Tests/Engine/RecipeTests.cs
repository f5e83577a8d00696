/*
 * Tests the sounds that are written as text recipes, by rendering them and examining the samples.
 * One test takes the game's own clips, gathered by reflection in ClipsOfTheGame, and lets Flaws
 * list what is wrong with them. The others write small recipes through the Recipes helper and
 * check pitch, timing and error messages. A run must exist while clips are loaded, which is why a
 * Driver or Recipes is held for the length of a test.
 */
namespace Trovik.Tests.Engine;

public sealed class RecipeTests
{
    private const float FullScale = short.MaxValue;

    [Fact]
    public void EverySoundOfTheGameIsAudibleAndClean()
    {
        using var driver = new Driver();
        var clips = ClipsOfTheGame();

        var written = Resources.List("", SoundBank.Extension).Where(path => path != "Voice/lines").Select(SoundBank.Load);
        // Whatever a recipe file defines must be reachable through the game's properties. Except
        // compares by equality, so both ways of loading must yield equal clips.
        Assert.Empty(written.SelectMany(bank => bank.Clips).Except(clips));
        Assert.Empty(clips.AsParallel().SelectMany(clip => Flaws(clip).Select(flaw => $"{clip} {flaw}")).ToList());
    }

    [Fact]
    public void NotesSoundAtTheirWrittenPitchAndTime()
    {
        using var recipes = new Recipes("""
            instrument sine partials=1:1 home=A3 release=0.01
            sound scale bar=1
            sine | A4 - . C#5 |

            chords | Dm | E |
            sine   | 1 3 |
            """);
        var samples = recipes["scale"].Render().ToArray();

        // Three bars of one second, in quarters. A4 is held by "-", "." is a rest, and C#5
        // follows. The one-bar pattern is then played on both chords: notes 1 and 3 of Dm are D
        // and F (294, 349), those of E are E and G# (330, 415).
        int[] hertzOfEachQuarterSecond = [440, 440, 0, 554, 294, 294, 349, 349, 330, 330, 415, 415];
        // Three bars plus the release of 0.01 s.
        Assert.Equal(3.01, recipes["scale"].Length, 0.001);
        Assert.All(hertzOfEachQuarterSecond, (hertz, quarter) =>
        {
            // The window runs from 0.04 s to 0.24 s of its quarter, clear of the attack and of the
            // next note.
            var start = (int)((quarter / 4f + 0.04f) * AudioOutput.SampleRate);
            var fifthOfASecond = samples.Skip(start).Take(AudioOutput.SampleRate / 5);
            // A wave rises through 500 once a period, so the count over a fifth of a second times
            // five is the pitch, to within one period, or 5 Hz. A level above zero keeps a rest
            // from counting.
            var rises = fifthOfASecond.Zip(fifthOfASecond.Skip(1)).Count(pair => pair is ( < 500, >= 500));
            Assert.Equal(hertz, rises * 5, 5.0);
        });
    }

    [Theory]
    [InlineData("instrument bell decya=1", "decya")]
    [InlineData("instrument bell partials=1", "\"1\"")]
    [InlineData("tuba | C4 |", "tuba")]
    [InlineData("sine | H4 |", "H4")]
    [InlineData("sine | * |", "no chord")]
    [InlineData("sine | C4:xa |", "xa")]
    public void AMistakeNamesItsLine(string line, string culprit)
    {
        using var recipes = new Recipes($"instrument sine partials=1:1\nsound a\n{line}");

        var message = Assert.Throws<FormatException>(() => recipes["a"]).Message;

        Assert.Contains("line 3", message);
        Assert.Contains(culprit, message);
    }

    private static List<AudioClip> ClipsOfTheGame()
    {
        var named = new[] { typeof(Sounds), typeof(Music) }.SelectMany(type => type.GetProperties())
            .Select(property => property.GetValue(null));
        var spoken = Enumerable.Range(1, 7).Select(FileUtil.LoadCharacterVoice)
            .SelectMany(voice => typeof(CharacterVoice).GetProperties().Select(line => line.GetValue(voice)));
        // A property holds either one clip or an array of them. The cast makes any other type fail
        // the test instead of being passed over.
        return [.. named.Concat(spoken).SelectMany(value => value as AudioClip[] ?? [(AudioClip)value!])];
    }

    private static IEnumerable<string> Flaws(AudioClip clip)
    {
        var samples = clip.Render().ToArray();
        var (peak, sum, steepest) = (0, 0L, 0);
        for (var i = 1; i < samples.Length; i++)
        {
            // Widened first, because the lowest 16-bit value has no positive counterpart in 16
            // bits.
            peak = Math.Max(peak, Math.Abs((int)samples[i]));
            sum += samples[i];
            // Only the steps near the two ends are measured, as they show how steep the sound is
            // around the seam of a loop.
            if (i < 200 || i > samples.Length - 200)
                steepest = Math.Max(steepest, Math.Abs(samples[i] - samples[i - 1]));
        }

        if (Math.Abs(samples.Length - clip.Length * AudioOutput.SampleRate) > 1)
            yield return "is not as long as it says";
        if (peak / FullScale is < 0.1f or > 0.9f)
            yield return $"peaks at {peak / FullScale}";
        if (clip.IsLoop && peak / FullScale > 0.45f)
            yield return "would drown the effects";
        if (Math.Abs(sum / FullScale / samples.Length) > 0.002f)
            yield return "is off centre";
        // The jump from the last sample back to the first may be as steep as the wave near its
        // ends, but no steeper.
        if (clip.IsLoop && Math.Abs(samples[0] - samples[^1]) > steepest)
            yield return "clicks where it loops";
        // Without a loop, the first and last four samples must be within 1% of silence.
        if (!clip.IsLoop && samples[..4].Concat(samples[^4..]).Any(sample => Math.Abs(sample / FullScale) > 0.01f))
            yield return "starts or ends with a click";
    }
}
