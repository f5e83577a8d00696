namespace Trovik;

/// <summary>The line behind the house, at which a stone is out of the course.</summary>
public sealed class CurlingCoatLimit : Component
{
    private readonly CurlingEvent _event;

    public CurlingCoatLimit(Node node, CurlingEvent hub) : base(node)
    {
        _event = hub;
        _ = new BoxCollider(node, node.Size) { IsTrigger = true, Layer = Constant.Layer.CurlingCourseOut };
    }

    public void OnCollideStone(CurlingStone stone) => _event.OnCourseOut?.Invoke(stone.NetworkId);
}
