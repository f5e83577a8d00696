/*
 * Checks the loaded content for values out of range, references to unknown rows and missing texts,
 * so that such slips surface at the start and not during a match. CheckTables looks at the tables,
 * one condition and one reason at a time, and CheckRules at the rules file. Both only read the
 * content, and GameContent calls them once everything they look at has been loaded.
 */
namespace Trovik.Server.Content;

/// <summary>What must hold within and between the content files for the game to be playable.</summary>
internal static class ContentChecks
{
    private const int BonusWheelCells = 6;
    private const int BonusCalendarCells = 7;

    public static void CheckTables(GameContent content)
    {
        bool HasText(string key) => content.Texts.ContainsKey(key);
        // Characters are known only through the stones that carry their id, so an id without a
        // stone counts as unknown.
        bool IsCharacter(int id) => content.Stones.Rows.Any(stone => stone.CharaId == id);

        // The smallest of the four values is above 0 only if all four are. The exchange rates
        // further down are percentages: GameContent.ExchangeValue turns a price of 250 at a rate
        // of 25 into 62 coins. A character_roulette_id of 0 means none and skips the lookup.
        content.Settings
            .Require(s => new[] { s.MaxStoneShot, s.AttackerTime, s.MaxNameLength, s.SwipeMoveDistanceLimit }.Min() > 0,
                "max_stone_shot, attacker_time, max_name_length and swipe_move_distance_limit must be above 0")
            .Require(s => s is { MaxStamina: > 0, StaminaRecoverSec: > 0, StaminaIncreaseRate: >= 100 },
                "max_stamina and stamina_recover_sec must be above 0, and stamina_increase_rate at least 100")
            .Require(s => s is { DailyRatingGameRequiredCount: > 0, DailyPrivateGameRequiredCount: > 0 },
                "a daily bonus must require at least one match")
            .Require(s => s is { ExchangeStoneRate: >= 0, ExchangeDecoRate: >= 0, CoatCoinAmount: >= 0 }
                and { DailyRatingGameRewardCoin: >= 0, DailyPrivateGameRewardCoin: >= 0 }, "coins and rates must not be negative")
            .Require(s => content.Cpus.Has(s.TutorialCpu), "tutorial_cpu is not in the cpu table")
            .Require(s => content.Stones.Has(s.TutorialPlayerStone), "tutorial_player_stone is not in the stone table")
            .Require(s => content.CoatEffects.Has(s.TutorialCoatEffect), "tutorial_coat_effect is not in the coat_effect table")
            .Require(s => s.CharacterRouletteId == 0 || content.CoatEffects.Has(s.CharacterRouletteId),
                "character_roulette_id is not in the coat_effect table");
        // A dependency of 0 means none. Otherwise it must name an existing stone other than the
        // row's own: stone 5 may depend on stone 7 if there is one, but not on 5.
        content.Stones
            .Require(s => s is { Price: >= 0, Weight: > 0, Friction: > 0 }, "it needs a price, a weight and a friction")
            .Require(s => content.Skills.Has(s.SkillId), "skill_id is not in the skill table")
            .Require(s => s.Dependency == 0 || (s.Dependency != s.Id && content.Stones.Has(s.Dependency)),
                "dependency is not another stone")
            .Require(s => HasText($"stone_name_{s.Id}"), "its stone_name text is missing");
        content.Skills
            .Require(s => s.Type is >= 1 and <= 7, "type must be 1 to 7")
            .Require(s => HasText($"skill_desc_{s.Id}"), "its skill_desc text is missing");
        content.Decos
            .Require(d => d.Price >= 0, "price must not be negative")
            .Require(d => HasText($"decore_name_{d.Id}"), "its decore_name text is missing");
        // The count includes the row itself, so 1 means that no other pack shares the product_id.
        // Empty lists of stones or decorations pass. A pack without paid coins must also have a
        // description text, while one with a paid amount above 0 needs only its name.
        content.Packs
            .Require(p => p is { Paid: >= 0, Free: >= 0, Yen: >= 0 }, "paid, free and yen must not be negative")
            .Require(p => content.Packs.Rows.Count(other => other.ProductId == p.ProductId) == 1, "product_id is used twice")
            .Require(p => p.StoneIds.All(content.Stones.Has) && p.DecoIds.All(content.Decos.Has), "unknown stone or decoration")
            .Require(p => HasText($"pur_item_name_{p.Id}"), "its pur_item_name text is missing")
            .Require(p => p.Paid > 0 || HasText($"pur_item_desc_{p.Id}"), "its pur_item_desc text is missing");
        content.CoatEffects.Require(e => HasText($"chara_roulette_desc_{e.Id}"), "its chara_roulette_desc text is missing");
        // Equal times fail too, as the period would be empty.
        content.CoatAds.Require(a => a.StartedAt < a.FinishedAt, "finished_at must come after started_at");
        content.Shows
            .Require(s => IsCharacter(s.TargetCharacter) && s.AnimatingCharacters.All(IsCharacter), "unknown character")
            .Require(s => s.Weight > 0, "weight must be above 0");
        content.Missions
            // A match counts no type 1, so such a mission could never be completed.
            .Require(m => m is { Type: >= 2 and <= 7, Count: > 0, Coin: >= 0 }, "it needs a type of 2 to 7, a count and coins")
            .Require(m => HasText($"mi_desc_{m.Id}"), "its mi_desc text is missing");
        // An empty list passes each of these checks; only ids that are listed must exist.
        content.Cpus
            .Require(c => c.StoneIds.All(content.Stones.Has) && c.DecoIds.All(content.Decos.Has), "unknown stone or decoration")
            .Require(c => c.NameIds.All(id => HasText($"cpu_name_{id}")), "a cpu_name text is missing");
        content.VideoRewards.Require(v => v is { Coin: >= 0, MaxCount: >= 0 }, "coin and max_count must not be negative");
    }

    public static void CheckRules(GameContent content, ContentFile file)
    {
        // A null item or an amount of 0 fails before the type is looked at. Coins need no further
        // id, while a stone or decoration must be in its table. Other types are refused, so a new
        // item type needs a case here before the rules can give it away.
        bool Exists(Item? item) => item is { Amount: > 0 } && item.TypeId switch
        {
            ItemType.Coin => true,
            ItemType.Stone => content.Stones.Has(item.ExtraTypeId),
            ItemType.Deco => content.Decos.Has(item.ExtraTypeId),
            _ => false,
        };

        var rules = content.Rules;
        var start = rules.NewPlayer;
        file.Require(content.Stones.Has(start.StoneId), "new_player has an unknown stone");
        file.Require(content.Texts.ContainsKey(start.NameKey), "the text of new_player's name_key is missing");
        // A null coupon fails in Exists, and the && then keeps its MessageKey from being read.
        file.Require(start.Coupons.All(coupon => Exists(coupon?.Item) && content.Texts.ContainsKey(coupon!.MessageKey)),
            "a welcome coupon has an unknown item or text");
        file.Require(rules is { NewPlayer.Coins: >= 0, MatchCoins: { Win: >= 0, Draw: >= 0, Loss: >= 0 } }
            and { MatchVideo: { Coins: >= 0, PrivateCoins: >= 0 }, CourtCoinBonusFactor: >= 0 }, "coins must not be negative");
        // Distinct makes the order strict: 0, 100, 100 shrinks to 0, 100 and no longer matches,
        // and 100, 0 fails because sorting changes it. An empty list passes and leaves a single
        // tier.
        file.Require(rules.TierThresholds.SequenceEqual(rules.TierThresholds.Distinct().Order()), "tier_thresholds must ascend");
        // Thresholds separate the tiers, so there is one tier more than there are thresholds: four
        // thresholds need the texts rank_name_1 to rank_name_5.
        file.Require(Enumerable.Range(1, rules.TierThresholds.Length + 1).All(n => content.Texts.ContainsKey($"rank_name_{n}")),
            "a tier's rank_name text is missing");
        // The wheel needs exactly its number of prizes, while the calendar below may be shorter or
        // even empty.
        file.Require(rules.LoginBonus.Length == BonusWheelCells && rules.LoginBonus.All(p => p is { Coins: > 0, Weight: > 0 }),
            $"login_bonus needs {BonusWheelCells} prizes, each with coins and a weight");
        file.Require(rules.SpecialLoginBonus.Length <= BonusCalendarCells && rules.SpecialLoginBonus.All(Exists),
            $"special_login_bonus takes up to {BonusCalendarCells} known items");
        file.Require(content.Stones.Has(rules.VisitingStone.StoneId), "visiting_stone has an unknown stone");
        // With a cycle of 7 days, 1 to 7 sale days pass, and 7 means that the sale never pauses. A
        // cycle of 0 always fails, since no sale length fits into it.
        file.Require(rules.VisitingStone.SaleDays > 0 && rules.VisitingStone.SaleDays <= rules.VisitingStone.CycleDays,
            "visiting_stone's sale_days must be 1 to cycle_days");
        file.Require(content.Pages.Has(rules.EventBanner.Image) && content.Pages.Has(rules.EventBanner.Link),
            "event_banner names a file that is not under pages/");
    }
}
