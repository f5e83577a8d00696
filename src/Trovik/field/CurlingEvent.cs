namespace Trovik;

/// <summary>The hub on which the field and the HUD tell the match what happens, without knowing its presenter.</summary>
public sealed class CurlingEvent : BaseEvent
{
    /// <summary>The hub of the running match, if there is one.</summary>
    public static CurlingEvent? Instance => Scope.Find<CurlingEvent>();

    public Action<CurlingStone, CurlingCoin>? OnGainedCoin { get; set; }

    /// <summary>The stone with this network id touched the course limit.</summary>
    public Action<int>? OnCourseOut { get; set; }

    public Action? OnInvokeSkill { get; set; }

    /// <summary>A stone set off the shot panel that this shot point belongs to.</summary>
    public Action<Node, CurlingStone>? OnShotBullet { get; set; }

    public Action<CurlingCoatEffectBullet>? OnDeleteBullet { get; set; }

    /// <summary>Each of the two stones reports for itself.</summary>
    public Action? OnCollidedWithEnemyStone { get; set; }

    public Action? OnCollidedWithWall { get; set; }

    public Action<int>? OnSendStamp { get; set; }
}
