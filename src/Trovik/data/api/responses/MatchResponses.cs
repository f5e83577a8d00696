namespace Trovik.Network.ApiResponseSchema;

/// <summary>The server's verdict on a match, and what it paid.</summary>
[JsonRecord]
public sealed class FinishCurlingApi
{
    public int result_type_id; // 1 win, 2 lose, 3 draw
    public required Definition.VirtualCurrency virtual_currency;
    public Definition.GameProfile? current_profile;
    public Definition.Season? current_season;
    public required Definition.GameRewardStatus game_interval_reward_status;
    public List<int>? completed_mission_ids;
    public int coin_before_apply_stamina_rate;
    public Definition.DailyGameStatus? daily_game_status;
    public int x; // the coins gained
    public int x_with_stamina_rate; // the same with the stamina bonus
    public int daily_game_reward_coin;
}

/// <summary>The top list, and the player's standing in this season and the last.</summary>
[JsonRecord]
public sealed class RankingApi : IJsonChecked
{
    public required List<Definition.GameProfile> current_top_profiles;
    public Definition.GameProfile? current_profile;
    public required Definition.Season current_season;
    public Definition.GameProfile? previous_profile;
    public required Definition.Season previous_season;

    void IJsonChecked.Check()
    {
        if (current_top_profiles.Any(entry => entry.decorated_stone == null))
            throw JsonFormatException.MissingKey(nameof(Definition.GameProfile), nameof(Definition.GameProfile.decorated_stone));
    }
}

/// <summary>The balance after the result screen's video, and when the next is due.</summary>
[JsonRecord]
public sealed class ReceiveGameRewardApi
{
    public required Definition.VirtualCurrency virtual_currency;
    public required Definition.GameRewardStatus game_interval_reward_status;
}
