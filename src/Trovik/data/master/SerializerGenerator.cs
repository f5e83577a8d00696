namespace Trovik;

/// <summary>
/// What the texts of <see cref="RemoteMasterData"/> decode to. None is ever made: it is here so that the build
/// generates the codecs of these lists and of the text table.
/// </summary>
[JsonRecord]
public sealed class SerializerGenerator
{
    public List<ConstantData>? setting;
    public List<StoneData>? stone;
    public List<SkillData>? skill;
    public List<DecoData>? deco;
    public List<CurrencyData>? currency;
    public List<CoatEffectData>? coat_effect;
    public List<CoatAdData>? coat_ad;
    public List<MogumoguData>? mogumogu;
    public List<MissionData>? mission;
    public List<CpuData>? cpu;
    public List<DailyVideoRewardData>? daily_video_reward;
    public Dictionary<string, string>? text_ja;
}
