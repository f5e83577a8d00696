/*
 * Drives a focused text field with simulated keys, typing and composed words, and checks its text,
 * its label and the device's text entry area. The constructor builds a new field for each test
 * case and taps the middle of the screen, so a test starts with the field in focus. Tests give
 * input through Run.Input, then let a step or a tap pass before they read the result.
 */
namespace Trovik.Tests.Engine;

public sealed class TextFieldTests : EngineTest
{
    private readonly Label _label = new Label { Alignment = Anchor.Left }.Fill(10);
    private readonly Box _caret = new Box().Sized(2, 30);
    private readonly TextField _field;

    public TextFieldTests()
    {
        var placeholder = new Label().Fill();
        var node = new Node().Sized(300, 60).With(_label, placeholder, _caret);
        _field = Ui.Add(new TextField(node, _label, placeholder, _caret) { CharacterLimit = 6 });
        TapAt(Screen.Size / 2);
    }

    /// <summary>
    /// The limit of 6 counts UTF-16 units: "abcde" and an emoji of two units make 7, so the emoji
    /// is left out whole. Pasting after "a" drops the space and line breaks around and inside
    /// "pasted", of which five letters still fit: "apaste".
    /// </summary>
    [Theory]
    [InlineData("abcdefgh", "abcdef")]
    [InlineData("abcde😀", "abcde")]
    [InlineData("a\tb\n", "ab")]
    [InlineData("a😀|Backspace", "a")]
    [InlineData("😀b|Home|Delete", "b")]
    [InlineData("a😀|Left|x|Right|y", "ax😀y")]
    [InlineData("e\u0301|Backspace|Backspace|Delete|Left|Right|a", "a")]
    [InlineData("abcde|Home|xyz|End|Backspace", "xabcd")]
    [InlineData("a|Paste", "apaste")]
    public void EditingKeepsTheLimitAndNeverCutsACharacter(string keys, string expected)
    {
        Device.Clipboard = " pas\r\nted\n";
        foreach (var stroke in keys.Split('|'))
        {
            // Enum.TryParse also accepts numbers, so a stroke of digits alone would become a key
            // instead of text.
            if (Enum.TryParse<Key>(stroke, out var key))
                Run.Input.KeyDown(key);
            else
                Run.Input.Type(stroke);
        }

        Step();
        Assert.Equal((expected, expected), (_field.Text, _label.Text));
    }

    [Fact]
    public void AWordBeingComposedShowsButCountsOnlyOnceConfirmed()
    {
        _field.Text = "a";
        Run.Input.Compose("いし");
        // During composition Backspace must not erase the confirmed "a", nor Enter end the focus.
        Run.Input.KeyDown(Key.Backspace);
        Run.Input.KeyDown(Key.Enter);
        Step();
        Assert.Equal(("a", "aいし", true), (_field.Text, _label.Text, _field.IsFocused));
        // The field is 300 wide around x 270 and its label starts 10 inside: 270 - 150 + 10 = 130.
        Assert.Equal(130 + _label.PreferredWidth, _caret.Node.WorldPosition.X, 2);

        Run.Input.Type("石");
        Run.Input.Compose("こ");
        TapAt(Vector2.One);
        Assert.Equal("a石", _label.Text);
        Assert.Equal("a石", _field.Text);
    }

    [Theory]
    [InlineData("enter", "submitted")]
    [InlineData("click elsewhere", "")]
    [InlineData("destroy", "")]
    public void TheKeyboardIsGivenBack(string how, string expected)
    {
        var events = new List<string>();
        _field.Submitted += () => events.Add("submitted");
        Assert.Equal(_field.Node.WorldRect, Device.TextEntry);
        switch (how)
        {
            case "enter": Run.Input.KeyDown(Key.Enter); break;
            case "click elsewhere": TapAt(Vector2.One); break;
            case "destroy": _field.Node.Destroy(); break;
        }

        Run.Input.Type("late");
        Step();
        Assert.Equal((expected, "", null), (string.Join(", ", events), _field.Text, Device.TextEntry));
        Assert.False(_field.IsFocused);
    }

    [Fact]
    public void ACoveredFieldTakesNoText()
    {
        Ui.Add(new EmptyGraphic(new Node().Fill()));
        Run.Input.Type("a");
        Step();
        Assert.Equal("", _field.Text);
    }
}
