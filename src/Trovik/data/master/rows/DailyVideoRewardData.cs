namespace Trovik;

/// <summary>What a daily video pays.</summary>
[JsonRecord]
public sealed record DailyVideoRewardData(
    int id, // where it is offered: 1 home, 2 shop
    int coin,
    int max_count // videos a day
) : IDatatableRecord
{
    public static string Name => "daily_video_reward";

    public int Key => id;
}
