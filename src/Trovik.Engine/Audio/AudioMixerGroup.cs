namespace Trovik.Engine;

/// <summary>A channel of an <see cref="AudioMixer"/>, through which sources play.</summary>
public sealed class AudioMixerGroup
{
    private readonly AudioMixerGroup? _parent;

    internal AudioMixerGroup(string name, AudioMixerGroup? parent) => (Name, _parent) = (name, parent);

    public string Name { get; }

    internal float Decibels { get; set; }

    internal float Gain => Decibels <= AudioMixer.SilentDecibels ? 0 : MathF.Pow(10, Decibels / 20) * (_parent?.Gain ?? 1);
}
