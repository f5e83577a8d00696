namespace Trovik;

/// <summary>The kinds of event that a mission can ask for: the <c>type</c> of its row.</summary>
public enum CurlingMissionType
{
    /// <summary>Never counted, so no mission can use it.</summary>
    Score3 = 1,
    StopInsideHouse,
    GetCoin,
    CollidedWithEnemyStone,
    UseSkill,
    SendStamp,
    CollidedWithWall,
}
