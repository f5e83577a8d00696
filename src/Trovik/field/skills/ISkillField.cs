namespace Trovik;

/// <summary>What a skill needs of a match.</summary>
public interface ISkillField
{
    IReadOnlyDictionary<int, CurlingStone> AllStones { get; }

    CurlingSound Sound { get; }

    CurlingMinimap Minimap { get; }
}
