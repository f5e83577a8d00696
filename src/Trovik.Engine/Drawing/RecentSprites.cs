namespace Trovik.Engine;

/// <summary>Bounds the memory of rasterised sprites: those that have gone longest undrawn give up their pixels.</summary>
internal sealed class RecentSprites
{
    private readonly Dictionary<Sprite, long> _lastDrawn = [];
    private long _frame;

    public void Note(Sprite sprite) => _lastDrawn[sprite] = _frame;

    /// <summary>What this frame has drawn stays, however much that is.</summary>
    public void EndFrame(long mostBytes)
    {
        var bytes = 0L;
        foreach (var sprite in _lastDrawn.Keys)
            bytes += sprite.RasterBytes;
        while (bytes > mostBytes && _lastDrawn.MinBy(static pair => pair.Value) is var (oldest, frame) && frame < _frame)
        {
            bytes -= oldest.RasterBytes;
            oldest.ReleasePixels();
            _lastDrawn.Remove(oldest);
        }

        _frame++;
    }
}
