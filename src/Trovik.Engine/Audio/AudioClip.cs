namespace Trovik.Engine;

/// <summary>A sound. Its length is known from its score; its samples are rendered once, and only if someone listens.</summary>
public sealed class AudioClip
{
    private readonly Lazy<Task<short[]>> _rendering;

    internal AudioClip(string name, Score score)
    {
        (Name, Length, IsLoop) = (name, score.Length, score.IsLoop);
        _rendering = new(() => Task.Run(() => Synthesiser.Render(score)));
    }

    public string Name { get; }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    /// <summary>True when the clip was written for its end to run into its start.</summary>
    public bool IsLoop { get; }

    /// <summary>Null until the background rendering is done.</summary>
    internal short[]? Samples => _rendering.Value is { IsCompletedSuccessfully: true } done ? done.Result : null;

    public static AudioClip Silence(string name) => new(name, new Score([], Duration: 1, IsLoop: true, Level: 0, Room: 0));

    /// <summary>Waits for the samples: one channel at <see cref="AudioOutput.SampleRate"/>.</summary>
    public ReadOnlySpan<short> Render() => _rendering.Value.GetAwaiter().GetResult();

    public override string ToString() => Name;

    internal void BeginRendering() => _ = _rendering.Value;
}
