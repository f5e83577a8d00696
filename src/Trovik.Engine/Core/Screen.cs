namespace Trovik.Engine;

/// <summary>The game's screen: always 540 x 960 units, origin at the lower left, whatever the window's pixels.</summary>
public static class Screen
{
    public const int Width = 540;
    public const int Height = 960;

    /// <summary>Units an inch, such that the screen is as wide as a phone's: 6.8 cm.</summary>
    public const float Dpi = Width / 6.8f * 2.54f;

    public static Vector2 Size => new(Width, Height);

    public static Rect Bounds => new(Vector2.Zero, Size);

    /// <summary>Saves what the screen shows now as a PNG file.</summary>
    public static void Capture(string path, float scale = 1)
    {
        using var surface = Surface.Raster((int)(Width * scale), (int)(Height * scale));
        Run.Current.Draw(surface);
        surface.SavePng(path);
    }
}
