/*
 * Keeps a mark on a small map for the stones and coins that callers report by id. World positions
 * are converted on the way in, and StonePositions converts the marks back, so no second copy is
 * kept. Walls get marks too, but no id by which to change them later.
 */
namespace Trovik;

/// <summary>The whole sheet at a glance. It is told world positions, and ignores ids that it was not given.</summary>
public sealed class CurlingMinimap : Component
{
    private readonly MinimapLayout _ui;
    private readonly Dictionary<int, (Box Mark, bool IsMine)> _stones = [];
    private readonly Dictionary<int, Node> _coins = [];

    public CurlingMinimap() : this(new MinimapLayout()) { }

    /// <summary>
    /// The base constructor needs the layout's root, so the layout is made beforehand and passed
    /// in.
    /// </summary>
    private CurlingMinimap(MinimapLayout ui) : base(ui.Root) => _ui = ui;

    /// <summary>Where in the world it was last told that the stones are.</summary>
    public IEnumerable<Vector2> StonePositions => _stones.Values.Select(stone => MinimapLayout.ToWorld(stone.Mark.Node.Position));

    public static Vector2 ConvertMinimapSpace(Vector2 world) => MinimapLayout.ToMap(world);

    public void AddStone(int viewId, Vector2 pos, bool isPlayerStone)
    {
        // Without this, a repeated id would leave its old mark on the map with nothing to reach it
        // by.
        DeleteStone(viewId);
        var mark = MinimapLayout.StoneMark(isPlayerStone);
        Put(mark.Node, pos);
        _stones[viewId] = (mark, isPlayerStone);
    }

    public void UpdateStone(int viewId, Vector2 pos)
    {
        // An unknown id yields a default tuple whose Mark is null, so the call ends here.
        if (_stones.GetValueOrDefault(viewId).Mark?.Node is not { } mark)
            return;
        mark.Position = ConvertMinimapSpace(pos);
        // A mark whose centre leaves the frame is hidden and comes back when it returns. Even
        // hidden, it counts in StonePositions.
        mark.Active = _ui.Frame.Rect.Contains(mark.Position);
    }

    public void UpdateHouseEffect(int viewId, bool isActivateHouseEffect)
    {
        // Painting needs the owner as well, which is why IsMine is stored beside the mark.
        if (_stones.TryGetValue(viewId, out var stone))
            MinimapLayout.PaintStoneMark(stone.Mark, stone.IsMine, isFrozen: isActivateHouseEffect);
    }

    public void UpdateStoneScale(int stoneId, float scale) => _stones.GetValueOrDefault(stoneId).Mark?.Scaled(scale);

    public void DeleteStone(int viewId)
    {
        if (_stones.Remove(viewId, out var stone))
            stone.Mark.Node.Destroy();
    }

    public void AddCoin(int coinId, Vector2 pos) => _coins[coinId] = Put(MinimapLayout.CoinMark(), pos);

    /// <summary>
    /// The mark is hidden but keeps its entry, so deleting a coin twice does no harm.
    /// </summary>
    public void DeleteCoin(int coinId) => _coins.GetValueOrDefault(coinId)?.Active = false;

    public void EnableCoatEffectWall(IEnumerable<BoxCollider> walls)
    {
        foreach (var wall in walls)
            Put(MinimapLayout.WallMark(wall.Size).Turned(wall.Node.WorldRotation), wall.Node.WorldPosition);
    }

    public void UpdateArrow(Vector2 beginPos, Vector2 endPos, bool enabled)
    {
        _ui.MiniArrow.UpdateVisible(enabled);
        // Both ends are converted first, hence isLocal. A hidden arrow keeps its last direction.
        if (enabled)
            _ui.MiniArrow.UpdateDirection(ConvertMinimapSpace(beginPos), ConvertMinimapSpace(endPos), isLocal: true);
    }

    private Node Put(Node mark, Vector2 world)
    {
        mark.Position = ConvertMinimapSpace(world);
        return _ui.Frame.Add(mark);
    }
}
