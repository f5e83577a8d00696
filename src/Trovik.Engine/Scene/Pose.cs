namespace Trovik.Engine;

/// <summary>A shift, turn and stretch on top of a node's layout, so that a clip need not know where its node stands.</summary>
public record struct Pose(Vector2 Offset, float Rotation, Vector2 Scale)
{
    public static Pose Rest => new(Vector2.Zero, 0, Vector2.One);
}
