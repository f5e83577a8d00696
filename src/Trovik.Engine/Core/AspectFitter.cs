namespace Trovik.Engine;

/// <summary>Fits the 9:16 screen into a window of any shape: by height when the window is wider, else by width.</summary>
public readonly record struct AspectFitter(int WindowWidth, int WindowHeight)
{
    /// <summary>Window pixels to a screen unit.</summary>
    public float Scale => WindowWidth * Screen.Height > WindowHeight * Screen.Width
        ? (float)WindowHeight / Screen.Height
        : (float)WindowWidth / Screen.Width;

    /// <summary>From screen units (y up) to window pixels (y down).</summary>
    public Matrix3x2 ToWindow => new(Scale, 0, 0, -Scale, MathF.Floor(Margin.X), MathF.Floor(Margin.Y) + Screen.Height * Scale);

    private Vector2 Margin => (new Vector2(WindowWidth, WindowHeight) - Screen.Size * Scale) / 2;

    public Vector2 ToScreen(Vector2 pixel) => Vector2.Transform(pixel, ToWindow.Inverse());
}
