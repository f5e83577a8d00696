/*
 * Places seven stone characters, each built as nested nodes so that their motions add up: the
 * outer node slides in, the jumper inside it spins and hops, and the body inside that fidgets. The
 * shadow hangs beside the jumper, so a hop leaves it on the lake. The list's order staggers
 * Entrance, while Waves goes by position; Waves and Cheer fire the same Jump trigger.
 */
namespace Trovik;

/// <summary>The seven characters on the title's lake. They curl in, fidget, and now and then make a wave.</summary>
internal sealed class TitleCast : Component
{
    private const string Jump = "Jump";
    private const double SecondsBetweenWaves = 4.5;

    private readonly List<Figure> _figures;

    public TitleCast() : base(new Node("Cast").Fill())
    {
        // From the back of the lake to the front.
        _figures =
        [
            Place(3, 132, -128, -92, body => Clips.Bob(body, 9, 2.6f) + Clips.Sway(body, 5, 2.6f), hover: 22),
            Place(7, 132, 128, -112, body => Clips.Sway(body, 4, 3.1f)),
            Place(5, 168, -200, -180, body => Clips.Pulse(body, 0.04f, 2.2f)),
            Place(6, 156, 204, -184, body => Clips.Sway(body, 7, 1.9f)),
            Place(2, 150, -108, -232, body => Clips.Sway(body, 8, 2.3f)),
            Place(1, 216, 4, -198, body => Clips.Pulse(body, 0.035f, 1.5f)),
            Place(4, 118, 118, -246, body => Clips.Hop(body, 12, 0.55f)),
        ];
    }

    /// <summary>Each slides in spinning, and comes to rest like a well-weighted stone.</summary>
    public Clip Entrance() => _figures.Select((figure, order) => new Clip(0.85f, t =>
    {
        // The side a figure rests on gives the sign, so it enters from that side. Character 3
        // rests at x = -128: at t = 0 toGo is -1, which puts it 380 to the left and turned by 400,
        // and at t = 1 both are 0.
        var toGo = (figure.Node.Position.X < 0 ? -1 : 1) * (1 - Easing.Cubic.Out(t));
        figure.Node.Pose.Offset = new Vector2(380 * toGo, 0);
        figure.Jumper.Node.Pose.Rotation = -400 * toGo;
    }).After(0.07f * order)).Aggregate((all, next) => all + next);

    /// <summary>Everyone jumps for joy at once.</summary>
    public void Cheer() => _figures.ForEach(figure => figure.Jumper.SetTrigger(Jump));

    public void StartWaves() => StartRoutine(Waves());

    private IEnumerator Waves()
    {
        while (true)
        {
            // Left to right by resting place: 5, 3, 2, 1, 4, 7, 6.
            foreach (var figure in _figures.OrderBy(figure => figure.Node.Position.X))
            {
                figure.Jumper.SetTrigger(Jump);
                yield return Wait.Seconds(0.1);
            }

            yield return Wait.Seconds(SecondsBetweenWaves);
        }
    }

    private Figure Place(int characterId, float size, float x, float y, Func<Node, Clip> fidget, float hover = 0)
    {
        var body = Kit.StonePicture(characterId, size).Playing(fidget);
        var everydayFace = body.Children[0];
        var happyFace = body.Add(Kit.Picture($"Stone/Face/stone_face_{characterId}_{(int)StoneFaceType.Happy}").Fill().Hidden());
        // Hover lowers only the shadow, so the figure seems to float: for character 3 it lies 132
        // * 0.31 + 22, about 63, below.
        var shadow = Kit.Picture("Court/shadow").Sized(size * 0.78f, size * 0.24f).At(0, -size * 0.31f - hover).Node;
        var jumper = new Node("Jumper").With(body);
        var animator = new Animator(jumper)
        {
            [Jump] = new Clip(0.9f, t =>
            {
                // The flight is a parabola over the first 55% of the clip, with lift 1 at t =
                // 0.275. The body stretches in the air and flattens by up to 0.12 between t = 0.55
                // and 0.77. At size 216 the highest offset is 216 * (0.26 + 0.05 / 3), about 60.
                var flight = Maths.Clamp01(t / 0.55f);
                var lift = 4 * flight * (1 - flight);
                var squash = 0.12f * MathF.Sin(MathF.PI * Maths.Clamp01((t - 0.55f) / 0.22f)) - 0.05f * lift;
                jumper.Pose.Offset = new Vector2(0, size * (0.26f * lift - squash / 3));
                jumper.Pose.Scale = new Vector2(1 + squash, 1 - squash);
                shadow.Pose.Scale = new Vector2(1 - 0.3f * lift);
                (happyFace.Node.Active, everydayFace.Active) = (t < 1, t >= 1);
            }),
        };
        return new Figure(Node.Add(new Node("Figure").At(x, y).With(shadow, jumper)), animator);
    }

    private sealed record Figure(Node Node, Animator Jumper);
}
