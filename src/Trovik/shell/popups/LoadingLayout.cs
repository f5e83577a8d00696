namespace Trovik;

/// <summary>A hopping stone and a tip, over the whole screen.</summary>
internal sealed class LoadingLayout
{
    public LoadingLayout()
    {
        Figure = new Node("Figure").At(0, 90).With(
            Kit.Picture("Court/shadow").Sized(190, 50).At(0, -74),
            Kit.StonePicture(Application.Random.Next(1, 8), 220).Playing(stone => Clips.Hop(stone, 34, 0.6f)));
        Root = new EmptyGraphic(new Node("Loading")).Fill().Sorted(Constant.SortingOrder.LoadingView).Node.With(
            Kit.Backdrop("Backdrop/loading"),
            Figure,
            Kit.Label("ui_loading", 38).Outlined().At(0, -46),
            new HintUI(HintUI.HintType.Loading).At(Anchor.Bottom, 0, 150));

        // Each fade waits a moment, in which the pictures that it will uncover are made in the background.
        _ = new Animator(Root)
        {
            [Constant.Animation.Show] = Clips.FadeIn(Root, 0.2f).After(0.05f),
            [Constant.Animation.Hide] = Clips.FadeOut(Root, 0.2f).After(0.08f),
        };
    }

    public Node Root { get; }

    public Node Figure { get; }
}
