namespace Trovik;

/// <summary>The look of a popup: a card as tall as its rows, under a ribbon, over a dimmed screen.</summary>
public sealed class Dialog : IElement
{
    private const float RibbonWidth = 290;
    private const float WidestRibbon = 360;

    private readonly Plate _ribbon;
    private readonly Node _underRibbon = new Node("UnderRibbon").Sized(Kit.ContentWidth, 2);

    public Dialog(string titleKey, Tone tone, ReadOnlySpan<IElement> rows)
    {
        var dim = new Box { Color = Palette.Dusk }.Named("Backdrop").Fill();
        Backdrop = new TouchBlocker(dim.Node);
        _ribbon = Kit.Ribbon(titleKey, tone, RibbonWidth).At(Anchor.Top, 0, 28).Floating();
        Card = new Stack(new Node("Card"), isColumn: true, 22) { Padding = new Vector2(30, 34) }.Node
            .With(new EmptyGraphic(Kit.Card(0, 0, 28).Fill()), _underRibbon)
            .With(rows).With(_ribbon);
        Node = new Node("Dialog").Fill().With(Backdrop, Card);
        Sound = new WindowSE(Node);

        // The second half of a double click on whatever opened the dialog must not land beside the card and close it.
        var armBackdrop = new Clip(0.28f, t => Backdrop.Enabled = t >= 1);

        // What a button began on a card that is leaving would be cut off with it, or come on top of the choice just made.
        var disarm = new Clip(0, _ => Card.TakesPointer = Backdrop.Enabled = false);
        var armCard = new Clip(0, _ => Card.TakesPointer = true);
        Animator = new Animator(Node)
        {
            [Constant.Animation.Show] = Clips.FadeIn(dim) + Clips.PopIn(Card) + armBackdrop + armCard,
            [Constant.Animation.Hide] = Clips.FadeOut(dim) + Clips.PopOut(Card) + disarm,
        };
        Title = _ribbon.Caption.Text;
    }

    public Node Node { get; }

    public Node Card { get; }

    public Animator Animator { get; }

    public WindowSE Sound { get; }

    /// <summary>Reports a click beside the card.</summary>
    public TouchBlocker Backdrop { get; }

    /// <summary>An empty title takes the ribbon away.</summary>
    public string Title
    {
        get => _ribbon.Caption.Text;
        set
        {
            _ribbon.Caption.Text = value;
            _ribbon.Sized(Math.Clamp(_ribbon.Caption.PreferredWidth + 64, RibbonWidth, WidestRibbon), _ribbon.Node.Size.Y);
            _ribbon.Node.Active = _underRibbon.Active = value != "";
        }
    }

    /// <summary>Puts a round close button on the card's top right corner.</summary>
    public ThemedButton AddCloseButton() =>
        Card.Add(Kit.IconButton("close", Palette.Coral, 52).Named("Close").At(Anchor.TopRight, 16, 22).Floating());
}
