namespace Trovik;

// What the scenes that lead off the home screen have in common.
public static partial class Kit
{
    /// <summary>The way back and the scene's title, with whatever else the scene has for the right end.</summary>
    public static Node TopBar(string titleKey, out ThemedButton back, params ReadOnlySpan<IElement> right) =>
        new Node("TopBar").Sized(Screen.Width, 88).At(Anchor.Top).With(
            back = IconButton("back", Palette.Snow, 60).Named("Back").At(Anchor.Left, 20),
            Label(titleKey, 38).Outlined().At(Anchor.Left, 96),
            Stack.Row(12, right).At(Anchor.Right, -20));

    /// <summary>A character explains why a list has nothing in it. Outside a popup, put it on a card.</summary>
    public static Node EmptyNote(int characterId, string key) => new Node("Empty").Sized(420, 270).With(
        StonePicture(characterId, 170).At(0, 38).Playing(stone => Clips.Sway(stone, 7, 2.6f)),
        Paragraph(key).Sized(370, 90).At(Anchor.Bottom, 0, 18));
}
