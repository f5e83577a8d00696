using Trovik.Rooms;

namespace Trovik;

// How a player's stone and standing are filled in, and how they travel to the other player.
public partial record struct CurlingStoneProperty
{
    public const string KeyStone = "s";
    public const string KeyDeco = "d";
    public const string KeyRank = "r";
    public const string KeyWinCount = "w";
    public const string KeyBuffFlag = "b";

    public void Update(UserStoneData data, int rank, int winCount, bool skillBonus, bool staminaBonus)
    {
        var buffs = (skillBonus ? SkillBonusFlag : 0) | (staminaBonus ? StaminaBonusFlag : 0);
        this = new CurlingStoneProperty(data.CurrentStoneId, data.CurrentDecoId, rank, winCount, buffs);
    }

    public void UpdateForTutorial(int stoneId, int rank, int winCount) =>
        this = new CurlingStoneProperty(stoneId, Rank: rank, WinCount: winCount);

    public readonly PropertyTable ToProperty() =>
        new() { [KeyStone] = StoneId, [KeyDeco] = DecoId, [KeyRank] = Rank, [KeyWinCount] = WinCount, [KeyBuffFlag] = BuffFlag };

    /// <summary>Without their keys the stone and the decoration stay, and the standing is that of a new player.</summary>
    public void FromProperty(PropertyTable? table)
    {
        if (table == null)
            return;
        StoneId = table.GetInt(KeyStone) ?? StoneId;
        DecoId = table.GetInt(KeyDeco) ?? DecoId;
        Rank = table.GetInt(KeyRank) ?? 1;
        WinCount = table.GetInt(KeyWinCount) ?? 0;
        BuffFlag = table.GetInt(KeyBuffFlag) ?? 0;
    }
}
