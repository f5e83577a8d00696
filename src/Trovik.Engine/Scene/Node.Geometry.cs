namespace Trovik.Engine;

public sealed partial class Node
{
    /// <summary>What animation adds to the layout. Only drawing and the pointer see it; game logic does not.</summary>
    public Pose Pose = Pose.Rest;

    /// <summary>Where the pivot lies, measured from the anchor. With the defaults: from the parent's centre.</summary>
    public Vector2 Position { get; set; }

    /// <summary>Degrees, counter-clockwise.</summary>
    public float Rotation { get; set; }

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>The anchors are fractions of the parent's rectangle; set apart, they stretch the node with it.</summary>
    public Vector2 AnchorMin { get; set; } = Anchor.Center;

    public Vector2 AnchorMax { get; set; } = Anchor.Center;

    public Vector2 Pivot { get; set; } = Anchor.Center;

    /// <summary>The size beyond what the anchors span.</summary>
    public Vector2 SizeDelta { get; set; }

    public Vector2 Size
    {
        get => AnchorSpan + SizeDelta;
        set => SizeDelta = value - AnchorSpan;
    }

    /// <summary>The node's rectangle in its own space, where the pivot is the origin.</summary>
    public Rect Rect
    {
        get
        {
            var size = Size;
            return new Rect(-Pivot * size, size);
        }
    }

    /// <summary>Where the pivot lies in the parent's space, whatever the anchors.</summary>
    public Vector2 LocalPosition
    {
        get => AnchorPoint + Position;
        set => Position = value - AnchorPoint;
    }

    /// <summary>World units below a scene's world root, screen units below a UI root.</summary>
    public Vector2 WorldPosition
    {
        get => Parent?.ToWorld(LocalPosition) ?? LocalPosition;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public float WorldRotation
    {
        get => Rotation + (Parent?.WorldRotation ?? 0);
        set => Rotation = value - (Parent?.WorldRotation ?? 0);
    }

    public Rect WorldRect => Rect.Transform(WorldMatrix);

    public Matrix3x2 WorldMatrix => Parent == null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;

    /// <summary>Opacity, multiplied down the tree.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Higher orders are drawn later. Unset, the node takes its parent's; equals are drawn in tree order.</summary>
    public int? SortingOrder { get; set; }

    /// <summary>Outranks the sorting order. Unset, the node takes its parent's.</summary>
    public SortingLayer? SortingLayer { get; set; }

    /// <summary>Cuts off what the node and its children draw outside its rectangle.</summary>
    public bool Clips { get; set; }

    /// <summary>When false, the pointer passes through this node and all below it.</summary>
    public bool TakesPointer { get; set; } = true;

    /// <summary>Keeps its own anchors even when its parent is a <see cref="Stack"/>.</summary>
    public bool Floats { get; set; }

    /// <summary>The local transform with the pose applied, about the centre of the rectangle.</summary>
    internal Matrix3x2 PosedMatrix
    {
        get
        {
            if (Pose == Pose.Rest)
                return LocalMatrix;
            var center = Rect.Center;
            var posed = Matrix3x2.CreateScale(Pose.Scale, center)
                * Matrix3x2.CreateRotation(float.DegreesToRadians(Pose.Rotation), center)
                * LocalMatrix;
            posed.Translation += Pose.Offset;
            return posed;
        }
    }

    internal Matrix3x2 PosedWorldMatrix => Parent == null ? PosedMatrix : PosedMatrix * Parent.PosedWorldMatrix;

    private Vector2 AnchorSpan => AnchorMin == AnchorMax || Parent == null ? default : (AnchorMax - AnchorMin) * Parent.Size;

    private Vector2 AnchorPoint =>
        Parent == null ? default : (AnchorMin + (AnchorMax - AnchorMin) * Pivot - Parent.Pivot) * Parent.Size;

    private Matrix3x2 LocalMatrix
    {
        get
        {
            var matrix = Matrix3x2.CreateScale(Scale);
            if (Rotation != 0)
                matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));
            matrix.Translation = LocalPosition;
            return matrix;
        }
    }

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, WorldMatrix);

    public Vector2 ToLocal(Vector2 world) => Vector2.Transform(world, WorldMatrix.Inverse());
}
