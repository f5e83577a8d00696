namespace Trovik;

/// <summary>Lies behind a popup and swallows every touch that the popup does not take.</summary>
public sealed class UIGroupSeparator : Component, IPressHandler
{
    public UIGroupSeparator() : base(new Node("Separator") { Size = Screen.Size * 2, Floats = true }) =>
        _ = new EmptyGraphic(Node);
}
