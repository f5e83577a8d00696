namespace Trovik;

/// <summary>The offer of a daily video: the prize, what it is good for, and how many videos are left.</summary>
internal sealed class DailyVideoLayout
{
    public DailyVideoLayout(string titleKey, Tone tone, IElement prize, string offerKey)
    {
        Dialog = Kit.Dialog(titleKey, tone,
            prize,
            Kit.Paragraph(offerKey),
            WatchButton = Kit.Button("dva_watch", "video", Palette.Sun, 260).Named("Watch"),
            Body = Kit.Label("", 19).Tinted(Palette.Slate).Named("Body")).Named("DailyVideo");
        CloseButton = Dialog.AddCloseButton();
    }

    public Dialog Dialog { get; }

    public Label Body { get; }

    public ThemedButton WatchButton { get; }

    public ThemedButton CloseButton { get; }

    /// <summary>What takes the offer's place once the day's videos are used up.</summary>
    public static Dialog UsedUp(string titleKey, Tone tone, IElement picture) =>
        Kit.Dialog(titleKey, tone, picture, Kit.Paragraph("dva_used_up")).Named("NoVideo");
}
