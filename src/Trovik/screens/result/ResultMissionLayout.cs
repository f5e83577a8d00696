namespace Trovik;

/// <summary>A checklist that lies low on the screen, so that the outcome stays in sight above it.</summary>
internal sealed class ResultMissionLayout
{
    private const int MaxRows = 8;

    // The window opens together with the result, whose entrance is the better news.
    private const float EntranceDelay = 1.4f;

    public ResultMissionLayout(int missionCount)
    {
        Cells = [.. Enumerable.Range(0, Math.Min(missionCount, MaxRows)).Select(_ => new ResultMissionCell())];
        var total = Kit.Label("", 38).Outlined(Palette.Sun).Aligned(Anchor.Left).Sized(150, 56).Named("Total");
        TotalCoins = new CountupText(total) { Format = "+{0}" };
        CloseButton = Kit.Button("ui_ok", Palette.Sun).Named("Close").At(Anchor.Right);
        CloseButton.Interactable = false;
        Dialog = Kit.Dialog("mi_title", Palette.Sky,
            Stack.Column(6, [.. Cells]),
            new Node("Sum").Sized(ResultMissionCell.Width, 58).With(
                Kit.Picture("Sprite/coin", 48).At(Anchor.Left, 6), total.At(Anchor.Left, 62), CloseButton)).Named("Missions");

        Dialog.Card.At(Anchor.Bottom, 0, 28);
        Dialog.Backdrop.Node.Get<Box>()?.Color = Palette.Ink.WithAlpha(0.15f);
        Dialog.Animator[Constant.Animation.Show] = Dialog.Animator[Constant.Animation.Show].After(EntranceDelay);
    }

    public Dialog Dialog { get; }

    public IReadOnlyList<ResultMissionCell> Cells { get; }

    public CountupText TotalCoins { get; }

    public ThemedButton CloseButton { get; }
}
