namespace Trovik;

/// <summary>Makes a press become a drag after a quarter of a centimetre.</summary>
public sealed class DragThreshold(Node node) : Component(node)
{
    protected override void OnStart() =>
        Input.DragThreshold = Math.Max(1, (int)Constant.RuntimeValue.ConvertCentimeterToPixel(0.25f));
}
