namespace Trovik;

/// <summary>Draws a node that fills the screen back to the part that no notch or rounded corner hides.</summary>
public sealed class SafeArea(Node node) : Component(node)
{
    protected override void OnCreated()
    {
        var area = Application.Device.SafeArea;
        if ((int)area.Width != Screen.Width || (int)area.Height != Screen.Height)
            (Node.AnchorMin, Node.AnchorMax) = (area.Min / Screen.Size, area.Max / Screen.Size);
    }
}
