namespace Trovik;

/// <summary>The player's four switches. They are stored in the player record and, as text, on the server.</summary>
[JsonRecord]
public sealed class UserConfigurationData
{
    [JsonKey("1")]
    public bool EnableBGM { get; set; } = true;

    [JsonKey("2")]
    public bool EnableSE { get; set; } = true;

    [JsonKey("3")]
    public bool EnableVoice { get; set; } = true;

    [JsonKey("4")]
    public bool EnableNotification { get; set; } = true;

    public string Encode() => Json.ToText(this);

    /// <summary>Text that is empty or does not decode gives the defaults.</summary>
    public void Decode(string? configuration) =>
        CopyFrom(Json.TryDeserialize<UserConfigurationData>(configuration ?? "") ?? new());

    public void SetDefault() => CopyFrom(new UserConfigurationData());

    private void CopyFrom(UserConfigurationData other) =>
        (EnableBGM, EnableSE, EnableVoice, EnableNotification) =
        (other.EnableBGM, other.EnableSE, other.EnableVoice, other.EnableNotification);
}
