/*
 * Shows a localized text whose key is built from the hint type and a number. The first UpdateHint,
 * run from OnCreated, finds how far the numbers go and keeps the result for later taps.
 */
namespace Trovik;

/// <summary>A card with a random tip; a tap picks another.</summary>
public sealed class HintUI : Component
{
    private readonly Label _hint = Kit.Paragraph("", 19).Fill(64, 10, 18, 10).Aligned(Anchor.Left).Named("Tip");
    private readonly HintType _hintType;
    private int _maxHint = -1;

    public HintUI(HintType hintType, float width = 470, float height = 96) : base(Kit.Card(width, height).Named("Hint"))
    {
        _hintType = hintType;
        Node.With(Kit.Icon("info", 38).Tinted(Palette.Sun.Light).At(Anchor.Left, 16), _hint);
        new Button(Node).Clicked += UpdateHint;
    }

    /// <summary>
    /// The numbers are part of the text keys: Curling reads tips_2_1, tips_2_2 and so on.
    /// </summary>
    public enum HintType
    {
        Loading = 1,
        Curling = 2,
    }

    public void UpdateHint()
    {
        // Finds the first missing number, which Next then excludes: tips 1 to 5 give 6. A gap
        // hides the tips after it.
        if (_maxHint < 0)
            _maxHint = Enumerable.InfiniteSequence(1, 1).First(number => !LocalizedString.HasKey(Key(number)));
        _hint.Text = LocalizedString.Get(Key(Application.Random.Next(1, _maxHint)));
    }

    protected override void OnCreated() => UpdateHint();

    private string Key(int number) => $"tips_{(int)_hintType}_{number}";
}
