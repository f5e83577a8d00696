/*
 * Checks how a Label measures, wraps, shrinks and reads tags. Expected widths come from the
 * label's own Measure, so they do not depend on the font's exact glyph widths.
 */
namespace Trovik.Tests.Engine;

public sealed class LabelTests : EngineTest
{
    private const float LineHeight = 26;

    private readonly Label _label = new() { FontSize = 20 };

    public LabelTests() => Ui.Add(_label);

    [Theory]
    [InlineData("one three two", "one three", 2, "one three")]
    [InlineData("one three two", "one thre", 3, "three")]
    [InlineData("mm mm mm mm", "mm mm mm", 2, "mm mm")]
    [InlineData("one   three", "three", 2, "three")]
    [InlineData("mmmmmmm", "mmm", 3, "mmm")]
    [InlineData("a\r\n\nb", "mmm", 3, "b")]
    [InlineData("あああああ", "ああ", 3, "ああ")]
    [InlineData("あああ。あ。", "あああ", 3, "ああ")]
    public void TextWrapsAtSpacesAndBetweenIdeographs(string text, string room, int lines, string widestLine)
    {
        (_label.Text, _label.Wraps) = (text, true);
        // One unit of slack absorbs rounding, and the height of 0 leaves the label to grow with
        // its lines.
        _label.Sized(_label.Measure(room) + 1, 0);
        Arrange();
        Assert.Equal(lines * LineHeight, _label.Node.Size.Y, 2);
        // Lines are evened out: four "mm" with room for three split two and two. In "あああ。あ。" no
        // line may start with the full stop, so an ideograph moves down with it.
        Assert.Equal(_label.Measure(widestLine), _label.TextSize.X, 2);
    }

    [Fact]
    public void ALabelFollowsItsTextUntilItIsGivenASize()
    {
        // An empty text still takes one line's height.
        foreach (var text in new[] { "Hello", "", "Hello, curling", "Hi" })
        {
            _label.Text = text;
            Arrange();
            Assert.Equal(new Vector2(_label.PreferredWidth, LineHeight), _label.Node.Size);
        }

        _label.Sized(200, 50).Text = "Hello";
        Arrange();
        Assert.Equal(new Vector2(200, 50), _label.Node.Size);
    }

    [Theory]
    [InlineData(1.5f, 1, false)]
    [InlineData(0.82f, 0.8f, false)]
    [InlineData(0.4f, 0.55f, true)]
    public void TextShrinksToFitButStaysLegible(float room, float scale, bool overflows)
    {
        _label.Text = "A rather long player name";
        _label.Sized(_label.PreferredWidth * room, 40);
        // At 0.4 the scale stops at 0.55, and the text overflows instead.
        Assert.Equal(scale, _label.TextSize.X / _label.PreferredWidth, 2);
        Assert.Equal(overflows, _label.Overflows);
    }

    [Fact]
    public void AWrappedWordShrinksBeforeItIsCutInTwo()
    {
        (_label.Text, _label.Wraps) = ("Congratulations", true);
        _label.Sized(_label.PreferredWidth * 0.92f, 100);
        Assert.Equal(0.9f * LineHeight, _label.TextSize.Y, 2);
    }

    [Fact]
    public void TagsAreReadOnlyInRichTextAndOnlyWhenWellFormed()
    {
        const string tagged = "<color=#ff0000>a</color><size=40>b</size>c", broken = "<size=0>a<color=red><b>1 < 2";
        // Measured before IsRich is set, while tags are still plain characters.
        var (plain, literal, brokenLiteral) = (_label.Measure("abbc"), _label.Measure(tagged), _label.Measure(broken));
        _label.IsRich = true;
        // The b at 40 is twice as wide as at 20, hence "abbc".
        Assert.Equal(plain, _label.Measure(tagged), 2);
        Assert.True(literal > 5 * plain);
        Assert.Equal(brokenLiteral, _label.Measure(broken));
    }
}
