namespace Trovik.Engine;

/// <summary>The state of the pointers and keys in this frame.</summary>
public static class Input
{
    /// <summary>The pointers that are down; the mouse counts as a finger.</summary>
    public static IReadOnlyList<Pointer> Touches => Run.Current.Input.Touches;

    public static bool BackKeyDown => Run.Current.Input.BackKeyDown;

    /// <summary>How far a pointer must travel, in screen units, before its press becomes a drag.</summary>
    public static float DragThreshold
    {
        get => Run.Current.Input.DragThreshold;
        set => Run.Current.Input.DragThreshold = value;
    }

    /// <summary>The node that a press at this screen point would land on.</summary>
    public static Node? HitTest(Vector2 point) => Run.Current.Renderer.HitTest(Run.Current.Stage, point);
}
