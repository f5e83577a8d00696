/*
 * Builds text keys from the ids of master data rows and looks them up in LocalizedString. A
 * missing text therefore shows up as its key and not as an exception. Methods for messages with
 * placeholders fill them in after the lookup.
 */
using System.Globalization;

namespace Trovik;

/// <summary>The texts that belong to the rows of the master tables.</summary>
public static class LocalizeUtil
{
    /// <summary>
    /// The number is cast without a check; a type without a case below yields an empty name.
    /// </summary>
    public static string GetItemName(int type, int itemId) => GetItemName((ItemType)type, itemId);

    public static string GetItemName(ItemType type, int itemId) => type switch
    {
        ItemType.Coin => LocalizedString.Get("w_coin"),
        ItemType.Stone => LocalizedString.Get($"stone_name_{itemId}"),
        ItemType.Deco => LocalizedString.Get($"decore_name_{itemId}"),
        _ => "",
    };

    public static string GetCharacterName(int characterId) => GetItemName(ItemType.Stone, characterId);

    public static string GetSkillInfo(int skillId) => LocalizedString.Get($"skill_desc_{skillId}");

    public static string GetStoneWeightInfo(int weight)
    {
        var constant = MasterData.HasData ? MasterData.Instance.Constant : null;
        // The lower bound belongs to normal and the upper one to heavy: with bounds 10 and 20, 9
        // is light, 10 and 19 are normal and 20 is heavy. Without master data both comparisons
        // with null are false, which leaves normal.
        return LocalizedString.Get(
            weight < constant?.weight_normal_min ? "ui_weight_light"
            : weight >= constant?.weight_normal_max ? "ui_weight_heavy"
            : "ui_weight_normal");
    }

    public static string GetPaidProductName(int id) => LocalizedString.Get($"pur_item_name_{id}");

    public static string GetPaidProductDescription(int id) => LocalizedString.Get($"pur_item_desc_{id}");

    public static string GetCoatEffectDescription(int coatEffectId) => LocalizedString.Get($"chara_roulette_desc_{coatEffectId}");

    public static string GetRankName(int rank) => LocalizedString.Get($"rank_name_{rank}");

    public static string GetMissionDescription(MissionData missionData) =>
        LocalizedString.ReplaceWithKey($"mi_desc_{missionData.id}", "count", missionData.count);

    public static string GetExchangeMessage(Definition.Exchange exchange)
    {
        var (from, to) = (exchange.from, exchange.to);
        var text = LocalizedString.ReplaceWithKey("cpn_duplicate_result", "from", GetItemName(from.type_id, from.extra_type_id));
        text = LocalizedString.Replace(text, "to", GetItemName(to.type_id, to.extra_type_id));
        return LocalizedString.Replace(text, "num", to.amount);
    }

    /// <summary>The name of that number; a random one for 0, or for a number that has none.</summary>
    public static string SelectCpuName(int nameId)
    {
        static string Key(int number) => $"cpu_name_{number}";
        if (nameId != 0 && LocalizedString.HasKey(Key(nameId)))
            return LocalizedString.Get(Key(nameId));
        // Names must be numbered from 1 without gaps, as the count stops at the first missing key.
        // Next excludes its upper bound: with names 1 to 3, firstMissing is 4 and the draw gives 1
        // to 3.
        var firstMissing = 1;
        while (LocalizedString.HasKey(Key(firstMissing)))
            firstMissing++;
        return LocalizedString.Get(Key(Application.Random.Next(1, firstMissing)));
    }

    /// <summary>
    /// Groups digits with commas in every culture: 1234567 becomes "1,234,567", and 0 stays "0".
    /// </summary>
    public static string GetNumberWithSeparator(int number) => number.ToString("#,0", CultureInfo.InvariantCulture);
}
