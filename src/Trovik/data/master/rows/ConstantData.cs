namespace Trovik;

/// <summary>The game-wide tuning values: the single row of their table.</summary>
[JsonRecord]
public sealed record ConstantData(
    int id,
    int exchange_stone_rate,
    int exchange_deco_rate,
    int max_stone_angle, // degrees to either side, at most 90
    int min_arrow_length, // tenths of a world unit
    int attacker_time, // seconds for a throw
    int max_stone_shot, // throws per player
    int score_inner,
    int score_outer,
    int weight_normal_min, // a stone below this is light
    int weight_normal_max, // a stone of at least this is heavy
    int character_roulette_id, // the court effect of the rooms this device prepares; 0 = random
    int coat_coin_amount,
    int house_effect_mass, // hundredths, added to a stone that is wholly inside the inner ring
    int curling_interstitial_frequency,
    int max_name_length, // UTF-16 units
    int penetration_penalty_force, // thousandths: the impulse that parts overlapping stones
    int penetration_penalty_time, // milliseconds before the end of invisibility at which they start to part
    int coat_swipe_coefficient, // thousandths
    int coat_effect_bullet_weight, // thousandths
    int coat_effect_bullet_speed, // thousandths
    int force_information_interval, // minutes after which the notices open by themselves again
    int first_match_tolerance, // game-score band of the first try at a random room
    int second_match_tolerance,
    List<int>? play_count_for_review, // match counts at which the review prompt opens
    int max_matching_msec, // wait for an opponent before the computer steps in
    int cpu_score_inner_house, // the planner's weights for where a stone ends up
    int cpu_score_outer_house,
    int cpu_score_virtual_house,
    int cpu_virtual_house_scale, // hundredths of the outer ring's radius
    int cpu_score_inside_inner_house, // extra, for a stone that is wholly inside
    int cpu_simulation_delta_scale, // factor on the planner's physics step
    int tutorial_cpu,
    int tutorial_player_stone,
    int tutorial_coat_effect,
    int swipe_move_distance_limit, // thousandths of a centimetre of finger travel for a full sweep
    int load_video_sec, // how long the screen stays covered after a video is started
    List<int>? comeback_notification_hours,
    int max_stamina,
    int stamina_recover_sec, // per point
    int stamina_increase_rate, // the stamina bonus, in percent
    int daily_rating_game_required_count, // matches for one daily bonus
    int daily_rating_game_reward_count, // bonuses a day
    int daily_rating_game_reward_coin,
    int daily_private_game_required_count,
    int daily_private_game_reward_count,
    int daily_private_game_reward_coin,
    int skill_bonus_capacity
) : IDatatableRecord
{
    public static string Name => "setting";

    [JsonKey("Key", Order = -1)]
    public int Key => id;
}
