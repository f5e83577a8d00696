namespace Trovik;

/// <summary>What one player brings to a match: the stone, its decoration (0 for none), and how the player stands.</summary>
public partial record struct CurlingStoneProperty(int StoneId, int DecoId = 0, int Rank = 0, int WinCount = 0, int BuffFlag = 0)
{
    public const int SkillBonusFlag = 1;
    public const int StaminaBonusFlag = 2;

    public readonly bool HasSkillBonus => (BuffFlag & SkillBonusFlag) != 0;

    public readonly bool HasStaminaBonus => (BuffFlag & StaminaBonusFlag) != 0;
}
