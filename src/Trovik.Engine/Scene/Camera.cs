namespace Trovik.Engine;

/// <summary>The orthographic view of a scene's world.</summary>
public sealed class Camera
{
    public Vector2 Position { get; set; }

    /// <summary>Half the height of what is seen, in world units.</summary>
    public float OrthographicSize { get; set; } = 5;

    /// <summary>Blurs the world, but not the UI over it.</summary>
    public bool Blur { get; set; }

    public Color Background { get; set; } = Color.Black;

    internal Matrix3x2 View => Matrix3x2.CreateTranslation(-Position)
        * Matrix3x2.CreateScale(Screen.Height / (2 * OrthographicSize))
        * Matrix3x2.CreateTranslation(Screen.Size / 2);

    public Vector2 WorldToScreen(Vector2 world) => Vector2.Transform(world, View);

    public Vector2 ScreenToWorld(Vector2 screen) => Vector2.Transform(screen, View.Inverse());
}
