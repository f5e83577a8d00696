/*
 * Breaks a text into measured lines, greedily, all within the constructor. Shape first turns the
 * string into glyphs, reading tags when the text is rich; the loop then walks them, tracking the
 * line's start, the last place it may break and the width so far. AddLine closes a line and grows
 * Size, so lines must be added from top to bottom.
 */
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Trovik.Engine;

/// <summary>A text broken into lines. Rich text may hold <c>&lt;color=#rrggbb&gt;</c> and <c>&lt;size=N&gt;</c> spans.</summary>
internal sealed partial class TextLayout
{
    private const float LineSpacing = 1.3f;
    private const string NeverStartsLine = "、。，．！？）」』ー…";

    public TextLayout(string text, float size, bool isRich, float wrapWidth, float scale = 1)
    {
        Scale = scale;
        var glyphs = Shape(text, size, isRich, scale);
        var (start, lastBreak, width) = (0, 0, 0f);
        for (var i = 0; i < glyphs.Count; i++)
        {
            var glyph = glyphs[i];
            if (glyph.Rune.Value == '\n')
            {
                AddLine(glyphs, start, i, size * scale);
                (start, width) = (i + 1, 0);
                continue;
            }

            if (i > start && MayBreakBetween(glyphs[i - 1].Rune, glyph.Rune))
                lastBreak = i;
            // With glyphs 10 wide and a wrap width of 50, "aaa bbb" overflows at the second b: the
            // line ends at the last break, 4, and the first b is carried over with a width of 10.
            // A space may hang over the edge, as AddLine trims it, and a glyph wider than the line
            // still gets placed.
            if (width + glyph.Advance > wrapWidth && i > start && glyph.Rune.Value != ' ')
            {
                // Without a break since the line began, the word is cut before this glyph. A
                // lastBreak left from an earlier line is never beyond start, so it does not count.
                CutsWord |= lastBreak <= start;
                var end = lastBreak > start ? lastBreak : i;
                AddLine(glyphs, start, end, size * scale);
                (start, width) = (end, glyphs[end..i].Sum(carried => carried.Advance));
            }

            width += glyph.Advance;
        }

        // This runs for an empty text too, which so gets one line with a height. Trailing spaces
        // count towards the width here.
        AddLine(glyphs, start, glyphs.Count, size * scale, trimEnd: false);
    }

    public List<TextLine> Lines { get; } = [];

    public Vector2 Size { get; private set; }

    public float Scale { get; }

    /// <summary>A word was wider than a line, and is broken in the middle.</summary>
    public bool CutsWord { get; }

    /// <summary>
    /// \G holds the match to the index given, so a tag is read only where the scan stands; anything
    /// malformed stays visible text.
    /// </summary>
    [GeneratedRegex(@"\G<(?:color=#(?<color>[0-9a-fA-F]{6})|size=(?<size>[1-9][0-9]{0,2})|/(?<end>color|size))>")]
    private static partial Regex Tag { get; }

    /// <summary>
    /// A space allows a break after it whatever follows; the characters barred from starting a line
    /// matter only beside ideographic text.
    /// </summary>
    private static bool MayBreakBetween(Rune before, Rune after) =>
        before.Value == ' ' || ((IsIdeographic(before) || IsIdeographic(after)) && !NeverStartsLine.Contains(after.ToString()));

    private static bool IsIdeographic(Rune rune) => rune.Value >= 0x3000;

    private static List<Glyph> Shape(string text, float baseSize, bool isRich, float scale)
    {
        var font = Scope.Get<Font>();
        var glyphs = new List<Glyph>(text.Length);
        var (size, color) = (baseSize, (Color?)null);
        for (var i = 0; i < text.Length;)
        {
            if (isRich && text[i] == '<' && Tag.Match(text, i) is { Success: true } tag)
            {
                if (tag.Groups["color"].Success)
                    color = Color.Hex(Convert.ToUInt32(tag.Groups["color"].Value, 16));
                else if (tag.Groups["size"].Success)
                    size = int.Parse(tag.Groups["size"].ValueSpan, CultureInfo.InvariantCulture);
                else if (tag.Groups["end"].Value == "color")
                    color = null;
                else
                    size = baseSize;
                i += tag.Length;
                continue;
            }

            Rune.DecodeFromUtf16(text.AsSpan(i), out var rune, out var length);
            i += length;
            if (rune.Value == '\n' || !Rune.IsControl(rune))
                glyphs.Add(new Glyph(rune, size * scale, color, rune.Value == '\n' ? 0 : font.Advance(rune) * size * scale));
        }

        return glyphs;
    }

    private void AddLine(List<Glyph> glyphs, int start, int end, float emptySize, bool trimEnd = true)
    {
        while (trimEnd && end > start && glyphs[end - 1].Rune.Value == ' ')
            end--;
        var line = glyphs[start..end];
        var size = line.Count == 0 ? emptySize : line.Max(glyph => glyph.Size);
        // At size 20 a line is 26 high, and its baseline lies 13 + 7.3 = 20.3 below the line's
        // top.
        var (width, height) = (line.Sum(glyph => glyph.Advance), size * LineSpacing);

        // The baseline that centres the capitals in the line.
        Lines.Add(new TextLine(line, width, Size.Y + height / 2 + size * 0.365f));
        Size = new Vector2(MathF.Max(Size.X, width), Size.Y + height);
    }

    public readonly record struct Glyph(Rune Rune, float Size, Color? Color, float Advance);

    /// <summary>The baseline is measured down from the top of the text.</summary>
    public sealed record TextLine(List<Glyph> Glyphs, float Width, float Baseline);
}
