namespace Trovik;

/// <summary>Turns a panel see-through while something that matters on the ice lies under it.</summary>
/// <param name="centers">Is read anew in every frame.</param>
public sealed class GivingWay(Node node, Camera camera, float radius, IEnumerable<Vector2> centers) : Component(node)
{
    private const float SeeThrough = 0.35f;
    private const float FadePerSecond = 4;

    protected override void OnUpdate()
    {
        var panel = Node.WorldRect;
        var (min, max) = (camera.ScreenToWorld(panel.Min), camera.ScreenToWorld(panel.Max));
        var isInTheWay = false;
        foreach (var center in centers)
            isInTheWay |= Vector2.Distance(center, Vector2.Clamp(center, min, max)) < radius;
        Node.Alpha = Math.Clamp(Node.Alpha + (isInTheWay ? -1 : 1) * FadePerSecond * Time.Delta, SeeThrough, 1);
    }
}
