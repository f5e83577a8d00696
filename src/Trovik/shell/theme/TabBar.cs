namespace Trovik;

/// <summary>A row of tabs across the screen. The open one is a coloured plate; the others are buttons.</summary>
public sealed class TabBar : IElement
{
    private const float Width = 500;
    private const float Height = 54;
    private const float Gap = 10;

    private readonly List<Node> _activeTabs = [];
    private readonly List<ThemedButton> _inactiveTabs = [];

    /// <param name="tabs">The name of each tab's button, and the key of its caption. The first tab is open.</param>
    public TabBar(Tone tone, params ReadOnlySpan<(string Name, string Key)> tabs)
    {
        var width = (Width + Gap) / tabs.Length - Gap;
        foreach (var (name, key) in tabs)
        {
            var index = _activeTabs.Count;
            var x = index * (width + Gap);
            _activeTabs.Add(Node.Add(new Plate(key, tone, width, Height).Named("OpenTab").At(Anchor.Left, x)).Node);
            _inactiveTabs.Add(Node.Add(Kit.Button(key, Palette.Snow, width, Height).Named(name).At(Anchor.Left, x)));
            _inactiveTabs[index].onClick += () => OnChosen?.Invoke(index);
        }

        Activate(0);
    }

    public Node Node { get; } = new Node("Tabs").Sized(Width, Height);

    public Action<int>? OnChosen { get; set; }

    public void Activate(int index)
    {
        for (var i = 0; i < _activeTabs.Count; i++)
            (_activeTabs[i].Active, _inactiveTabs[i].Node.Active) = (i == index, i != index);
    }
}
