namespace Trovik.Engine;

/// <summary>A tree of named groups, whose volumes are set in decibels through the parameters that they expose.</summary>
public sealed class AudioMixer
{
    /// <summary>At and below this a group is silent.</summary>
    public const float SilentDecibels = -80;

    private readonly Dictionary<string, AudioMixerGroup> _groups = [];
    private readonly Dictionary<string, AudioMixerGroup> _parameters = [];

    public AudioMixerGroup AddGroup(string name, AudioMixerGroup? parent = null, string? volumeParameter = null)
    {
        var group = new AudioMixerGroup(name, parent);
        _groups.Add(name, group);
        if (volumeParameter != null)
            _parameters.Add(volumeParameter, group);
        return group;
    }

    public AudioMixerGroup Group(string name) => _groups[name];

    public float GetFloat(string parameter) => _parameters[parameter].Decibels;

    public void SetFloat(string parameter, float decibels) => _parameters[parameter].Decibels = decibels;
}
