namespace Trovik;

/// <summary>The tables as the server sends them: each a JSON text of its own, or null to keep what the device has.</summary>
[JsonRecord]
public sealed class RemoteMasterData
{
    public string? setting;
    public string? stone;
    public string? skill;
    public string? deco;
    public string? currency;
    public string? coat_effect;
    public string? coat_ad;
    public string? mogumogu;
    public string? mission;
    public string? cpu;
    public string? daily_video_reward;
    public string? text_ja;
}
