using SkiaSharp;

namespace Trovik.Engine;

/// <summary>Textured triangles in a node's space. Texture coordinates run from 0 to 1, from the sprite's lower left.</summary>
public sealed class Mesh
{
    public List<(Vector2 Position, Vector2 Uv)> Vertices { get; } = [];

    /// <summary>Three vertex indices to a triangle.</summary>
    public List<ushort> Triangles { get; } = [];

    internal SKVertices ToSkia(int textureWidth, int textureHeight) => SKVertices.CreateCopy(
        SKVertexMode.Triangles,
        [.. Vertices.Select(vertex => Painter.ToSkia(vertex.Position))],
        [.. Vertices.Select(vertex => new SKPoint(vertex.Uv.X * textureWidth, (1 - vertex.Uv.Y) * textureHeight))],
        null,
        [.. Triangles]);
}
