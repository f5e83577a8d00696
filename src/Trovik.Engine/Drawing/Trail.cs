using SkiaSharp;

namespace Trovik.Engine;

/// <summary>A ribbon that its node leaves behind as it moves, narrowing and fading with age. Disabling it clears it.</summary>
public sealed class Trail(Node node) : Graphic(node)
{
    private const int MostPoints = 64;

    private readonly List<(Vector2 Position, double Time)> _points = [];
    private readonly SKPoint[] _strip = new SKPoint[MostPoints * 2];
    private readonly SKColor[] _colors = new SKColor[MostPoints * 2];

    public float Width { get; set; } = 1;

    /// <summary>Seconds until a point of the ribbon is gone.</summary>
    public float Lifetime { get; set; } = 0.5f;

    /// <summary>The share of the width over which the edges fade out, from 0 to 1.</summary>
    public float Softness { get; set; }

    internal override Rect? Reach => null;

    protected internal override void OnLateUpdate()
    {
        while (_points.Count > 0 && (_points.Count == MostPoints || Time.Now - _points[0].Time > Lifetime))
            _points.RemoveAt(0);
        var position = Node.PosedWorldMatrix.Translation;
        if (_points.Count > 0 && Vector2.Distance(_points[^1].Position, position) <= Width / 8)
            return;

        // The newest point moves along until it has earned its place, so that the points last for the whole lifetime.
        if (_points.Count >= 2 && _points[^1].Time - _points[^2].Time < Lifetime / (MostPoints - 2))
            _points.RemoveAt(_points.Count - 1);
        _points.Add((position, Time.Now));
    }

    protected override void OnDisabled() => _points.Clear();

    internal override void Draw(Painter painter)
    {
        if (_points.Count < 2)
            return;
        painter.Enter(Node.PosedWorldMatrix.Inverse());
        var core = 1 - Softness;
        DrawBand(painter, -core, core, edgeOpacity: 1);
        if (Softness <= 0)
            return;
        DrawBand(painter, core, 1, edgeOpacity: 0);
        DrawBand(painter, -core, -1, edgeOpacity: 0);
    }

    /// <summary>Draws the ribbon between two shares of the way from its middle to its left edge.</summary>
    private void DrawBand(Painter painter, float from, float to, float edgeOpacity)
    {
        var last = _points.Count - 1;
        for (var i = 0; i < MostPoints; i++)
        {
            // Skia takes whole arrays, so the unused rest of the strip repeats the newest point.
            var at = Math.Min(i, last);
            var life = Maths.Clamp01(1 - (float)(Time.Now - _points[at].Time) / Lifetime);
            var along = (_points[Math.Min(at + 1, last)].Position - _points[Math.Max(at - 1, 0)].Position).Normalized();
            var side = new Vector2(-along.Y, along.X) * (Width / 2 * (0.4f + 0.6f * life));
            _strip[2 * i] = Painter.ToSkia(_points[at].Position + side * from);
            _strip[2 * i + 1] = Painter.ToSkia(_points[at].Position + side * to);
            (_colors[2 * i], _colors[2 * i + 1]) = (Color.ToSkia(life), Color.ToSkia(life * edgeOpacity));
        }

        using var vertices = SKVertices.CreateCopy(SKVertexMode.TriangleStrip, _strip, _colors);
        painter.Canvas.DrawVertices(vertices, SKBlendMode.Dst, painter.Fill(Color.White));
    }
}
