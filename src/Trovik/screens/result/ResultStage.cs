/*
 * Shows the outcome in pictures. The constructor builds the scenery for win, loss and draw
 * together; Show switches on what fits the result, dresses the stone and triggers its mood.
 * Entrance supplies the clip that ResultLayout joins to the screen's opening, and it moves only
 * the shared parents, so it need not know the result.
 */
namespace Trovik;

/// <summary>The top of the result screen: a banner, and the stone jumping in confetti or sulking under a cloud.</summary>
internal sealed class ResultStage : IElement
{
    /// <summary>
    /// Common height of the stone, the rays and the sparkles, which keeps them centred on one
    /// another.
    /// </summary>
    private const float StoneY = 200;

    private readonly Node _winImage = Banner("Win", "win", "cu_result_win");
    private readonly Node _loseImage = Banner("Lose", "lose", "cu_result_lose");
    private readonly Node _drawImage = Banner("Draw", "draw", "cu_result_draw");
    /// <summary>
    /// Kept apart from the win effect that contains it, because Entrance fades the rays alone.
    /// </summary>
    private readonly Node _glory = Kit.Rays(560).At(0, StoneY).Node;
    private readonly Node _cloud =
        Kit.Picture("Result/cloud").At(0, 112).Playing(cloud => Clips.Bob(cloud, 4, 3)).Hidden().Node;
    private readonly Node _loseEffect = Rain().Named("LoseEffect").At(0, 72).Hidden().Node;
    private readonly UIStone _playerStone = new(260);
    private readonly Node _winEffect;
    private readonly Node _banners;
    private readonly Node _figure;
    private readonly Animator _mood;

    public ResultStage()
    {
        _winEffect = WinEffect(_glory).Hidden();
        _banners = new Node("Outcome").At(0, 408).With(_winImage, _loseImage, _drawImage);
        _figure = new Node("Figure").At(0, StoneY).With(_cloud, _playerStone, _loseEffect);
        // The keys are the names of the enum values, since Show triggers by result.ToString(). A
        // new result type needs an entry here. For a win, one sway of 1.24 takes exactly two hops
        // of 0.62.
        _mood = new Animator(_playerStone.Node)
        {
            [nameof(ResultData.ResultType.Win)] = Clips.Hop(_playerStone, 26, 0.62f) + Clips.Sway(_playerStone, 7, 1.24f),
            [nameof(ResultData.ResultType.Lose)] = Sigh(_playerStone.Node),
            [nameof(ResultData.ResultType.Draw)] = Clips.Sway(_playerStone, 9, 2.6f),
        };
        Node = new Node("Stage").Fill().With(_winEffect, _banners, _figure);
    }

    public Node Node { get; }

    public Clip Entrance() => Clips.PopIn(_figure, 0.4f) + Clips.FadeIn(_glory, 0.5f) + Clips.Drop(_banners, 170, 0.7f);

    /// <summary>
    /// Sets every switch both on and off, so a second call leaves nothing over from the first. A
    /// draw has a banner but no effect, and its stone wears the sad face too.
    /// </summary>
    public void Show(ResultData.ResultType result, int stoneId, int decoId)
    {
        var isWin = result == ResultData.ResultType.Win;
        _winImage.Active = _winEffect.Active = isWin;
        _loseImage.Active = _loseEffect.Active = _cloud.Active = result == ResultData.ResultType.Lose;
        _drawImage.Active = result == ResultData.ResultType.Draw;
        _playerStone.UpdateStoneIcon(stoneId, isWin ? StoneFaceType.Normal : StoneFaceType.Sad);
        _playerStone.UpdateDecoIcon(decoId);
        _mood.SetTrigger(result.ToString());
    }

    /// <summary>
    /// Banners start hidden; Show activates the one that matches.
    /// </summary>
    private static Node Banner(string name, string picture, string key) =>
        Kit.Picture($"Result/banner_{picture}").Named(name).Hidden().Node
            .With(Kit.Label(key, 54).Outlined().Sized(340, 84).At(0, 10));

    // The shower outlasts the first burst, which an advert may have covered.
    private static Node WinEffect(Node glory) => new Node("WinEffect").Fill().With(
        glory,
        Kit.Sparkles(440, 220).At(0, StoneY),
        Kit.Confetti(60).At(-130, StoneY - 60),
        Kit.Confetti(60).At(130, StoneY - 60),
        new Particles(Kit.ConfettiStyle with
        {
            Rate = 12,
            Area = new Vector2(Screen.Width, 0),
            Lifetime = (3, 4),
            Direction = (240, 300),
            Speed = (60, 160),
            Gravity = new Vector2(0, -240),
        }).At(Anchor.Top, 0, 20));

    /// <summary>
    /// A streak travels between 144 (0.6 at speed 240) and 225 (0.75 at speed 300) before it
    /// vanishes. Prewarming has the rain already falling when it appears.
    /// </summary>
    private static Particles Rain() => new(new ParticleStyle(Resources.Sprite("Effect/streak"))
    {
        Colors = [Palette.Sky.Light, Palette.Ice],
        Rate = 24,
        Prewarm = true,
        Area = new Vector2(190, 0),
        Lifetime = (0.6f, 0.75f),
        Direction = (268, 272),
        Speed = (240, 300),
        Size = (24, 34),
        FacesDirection = true,
    });

    private static Clip Sigh(Node stone) => new Clip(2.8f, t =>
    {
        // Runs from 0 through 1 at half time and back to 0, so the loop has no jump. At its
        // deepest the stone sits at -18, 1.04 wide and 0.93 high.
        var slump = (1 - MathF.Cos(MathF.Tau * t)) / 2;
        stone.Pose = new Pose(new Vector2(0, -12 - 6 * slump), -5, new Vector2(1 + 0.04f * slump, 1 - 0.07f * slump));
    }).Looping();
}
