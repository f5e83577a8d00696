using System.Text;

namespace Trovik.Server.Content;

/// <summary>The tables as the game gets them during one cycle of the visiting stone, with its sale window filled in.</summary>
internal sealed class MasterData
{
    private readonly int _cycleStart;
    private readonly int _cycleEnd;

    /// <param name="openingDay">The day on which this server first ran: the first cycle starts then.</param>
    public MasterData(GameContent content, int openingDay, int now)
    {
        var visit = content.Rules.VisitingStone;
        var cycle = (int)Math.Floor((Calendar.DayOf(now) - openingDay) / (double)visit.CycleDays);
        var firstDay = openingDay + cycle * visit.CycleDays;
        _cycleStart = Calendar.StartOfDay(firstDay);
        _cycleEnd = Calendar.StartOfDay(firstDay + visit.CycleDays);
        var saleEnd = Calendar.StartOfDay(firstDay + visit.SaleDays);
        Stones = content.Stones.Rows
            .Select(stone => stone.Id == visit.StoneId ? stone with { StartedAt = _cycleStart, FinishedAt = saleEnd } : stone)
            .ToList();
        Values = new Dictionary<string, string>
        {
            ["setting"] = Json.Write(content.Settings.Rows),
            ["stone"] = Json.Write(Stones),
            ["skill"] = Json.Write(content.Skills.Rows),
            ["deco"] = Json.Write(content.Decos.Rows),
            ["currency"] = Json.Write(content.Packs.Rows),
            ["coat_effect"] = Json.Write(content.CoatEffects.Rows),
            ["coat_ad"] = Json.Write(content.CoatAds.Rows),
            ["mogumogu"] = Json.Write(content.Shows.Rows),
            ["mission"] = Json.Write(content.Missions.Rows),
            ["cpu"] = Json.Write(content.Cpus.Rows),
            ["daily_video_reward"] = Json.Write(content.VideoRewards.Rows),
            ["text_ja"] = Json.Write(content.Texts),
        };
        Version = ContentFile.VersionOf(Encoding.UTF8.GetBytes(string.Concat(Values.Values)));
    }

    public IReadOnlyList<StoneRow> Stones { get; }

    /// <summary>Each table as JSON text: the protocol encodes them twice.</summary>
    public IReadOnlyDictionary<string, string> Values { get; }

    public int Version { get; }

    public bool IsCurrent(int now) => _cycleStart <= now && now < _cycleEnd;
}
