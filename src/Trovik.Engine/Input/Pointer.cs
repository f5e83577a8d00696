namespace Trovik.Engine;

/// <summary>The mouse or one finger, as its handlers see it. Positions are in screen units.</summary>
public sealed class Pointer
{
    internal Pointer(int id) => Id = id;

    public int Id { get; }

    public Vector2 Position { get; internal set; }

    /// <summary>The way since the last event; for the first drag event, since the press.</summary>
    public Vector2 Delta { get; internal set; }

    public Vector2 PressPosition { get; internal set; }

    public bool IsDown { get; internal set; }

    public bool IsDragging { get; internal set; }

    /// <summary>What the pointer is over in the scene's world.</summary>
    public Vector2 WorldPosition => Scenes.Current.Camera.ScreenToWorld(Position);

    internal IPressHandler? Pressed { get; set; }

    internal IDragHandler? Dragged { get; set; }

    internal IHoverHandler? Hovered { get; set; }
}
