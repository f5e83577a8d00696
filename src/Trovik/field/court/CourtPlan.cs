namespace Trovik;

/// <summary>
/// The court's dimensions, in world units. The computer's table of pulls and the stones' weights are tuned to them.
/// </summary>
public static class CourtPlan
{
    public const float StoneRadius = 0.8f;
    public const float Bounciness = 0.8f;
    public const float InnerRadius = 2;
    public const float OuterRadius = 4;

    /// <summary>From the centre line to the face of a side wall.</summary>
    public const float HalfWidth = 5;

    /// <summary>From the near wall at 0 to the face of the end wall.</summary>
    public const float Length = 56;

    public const float CourseLimit = 52;
    public const float CameraSize = 10;

    /// <summary>The impulse of a throw for each unit of its pull.</summary>
    public const float ShotForceFactor = 5;

    public static Vector2 StoneOrigin => new(0, 10.89f);

    public static Vector2 HouseCenter => new(0, 43);

    /// <summary>All that the camera may see.</summary>
    public static Rect Content => Rect.Between(new Vector2(-5.7f, 0), new Vector2(5.7f, 58));
}
