namespace Trovik;

/// <summary>The game's colours.</summary>
public static class Palette
{
    /// <summary>Outlines and text.</summary>
    public static Color Ink { get; } = Color.Hex(0x22304F);

    /// <summary>Text that matters less.</summary>
    public static Color Slate { get; } = Color.Hex(0x566890);

    /// <summary>What dims the screen behind a popup.</summary>
    public static Color Dusk { get; } = Color.Hex(0x18265C).WithAlpha(0.74f);

    /// <summary>The player.</summary>
    public static Tone Coral { get; } = new(Color.Hex(0xFF8A7A), Color.Hex(0xF0503F));

    /// <summary>The opponent.</summary>
    public static Tone Sky { get; } = new(Color.Hex(0x6CC8FF), Color.Hex(0x2E8FE8));

    /// <summary>The main action, and coins.</summary>
    public static Tone Sun { get; } = new(Color.Hex(0xFFE071), Color.Hex(0xFFB21F));

    public static Tone Mint { get; } = new(Color.Hex(0x7FE8BC), Color.Hex(0x23B883));

    public static Tone Lilac { get; } = new(Color.Hex(0xC9A8FF), Color.Hex(0x8E62E8));

    public static Tone Rose { get; } = new(Color.Hex(0xFFB3D4), Color.Hex(0xF26FA8));

    public static Tone Ice { get; } = new(Color.Hex(0xF7FCFF), Color.Hex(0xCFE9FA));

    /// <summary>The quiet choice: cancel, close, later.</summary>
    public static Tone Snow { get; } = new(Color.White, Color.Hex(0xD6E4F5));

    /// <summary>What cannot be pressed.</summary>
    public static Tone Stone { get; } = new(Color.Hex(0xCBD3E1), Color.Hex(0x9AA7BE));
}
