/*
 * Turns a skill's data row into a node tree with its animation attached; FileUtil.LoadSkillEffect
 * picks the method by skill type. Radius and size factor are hundredths of a world unit, converted
 * as the skills convert them, so a picture matches the real reach. Looks that ride on the stone go
 * through OnStone, which keeps them upright, while Reverse uses Look directly because its skill
 * places and turns it on the ice. Lasting adds a fade timed to the skill, and Reverse and Blast
 * fade in their own clips.
 */
namespace Trovik;

/// <summary>
/// What each skill looks like on the ice, in world units around the stone. Each is a diagram of what it does, at the size
/// at which it does it.
/// </summary>
public static class SkillLooks
{
    /// <summary>A bumper across the stone's way, which is up, and arrows that run back from it.</summary>
    public static Node Reverse(SkillData data)
    {
        var bumper = Art("bumper").At(0, 1.5f);
        var arrows = new[] { -1, 1 }.Select(side => Art("u_turn").At(1.75f * side, -0.4f).Node).ToArray();
        // The mirroring sits in Scale while the clip animates Pose, so the arrow's pop-in does not
        // undo it.
        arrows[0].Scale = new Vector2(-1, 1);
        // The angles 190 to 350 cover the lower half, so the stars fly back from the bumper.
        var stars = Emitter("star", Palette.Sun, Palette.Coral) with
        {
            Burst = 12,
            Direction = (190, 350),
            Speed = (3, 8),
            Drag = 3,
            Spin = (-300, 300),
        };
        // One second long, like the time for which CurlingSkill_ReverseVelocity keeps the effect.
        return Look("Reverse", bumper, arrows[0], arrows[1], new Particles(stars).At(0, 0.8f)).Playing(look => new Clip(1, t =>
        {
            // Three swings that die down to zero. At t = 0 the wobble is 1, so the bumper starts
            // squashed to 1.15 wide and 0.55 high.
            var wobble = MathF.Cos(3 * MathF.Tau * t) * (1 - t) * (1 - t);
            bumper.Node.Pose.Scale = new Vector2(1 + 0.15f * wobble, 1 - 0.45f * wobble);
            foreach (var arrow in arrows)
                arrow.Pose = new Pose(new Vector2(0, -0.8f * t), 0, new Vector2(Clips.Spring(Maths.Clamp01(4 * t))));
            look.Alpha = FadeAtEnd(1 - t);
        }));
    }

    public static Node Grow(SkillData data) => OnStone("Grow",
        Arrows("arrow_grow", from: 1.2f, to: 1.8f),
        new Particles(Emitter("leaf", Palette.Mint.Light, Palette.Mint) with
        {
            Rate = 26,
            Radius = 0.9f,
            Speed = (1, 2.5f),
            Spin = (-240, 240),
        }));

    /// <summary>
    /// The arrows run inwards because from is larger than to, and the scaling stretches their way
    /// to 2.875 down to 1.725. Negative speeds draw the sparkles in as well.
    /// </summary>
    public static Node Shrink(SkillData data) => OnStone("Shrink",
        Arrows("arrow_shrink", from: 2.5f, to: 1.5f).Scaled(1.15f),
        new Particles(Emitter("sparkle", Palette.Sun.Light, Palette.Sun) with
        {
            Rate = 30,
            Radius = 3,
            Speed = (-3.4f, -2.8f),
            EndScale = 0.4f,
        }));

    /// <summary>A sheet over the stone for just as long as it passes through others, and a spooky trail.</summary>
    public static Node Invisible(SkillData data)
    {
        // Puffs in world space stay where they were released, so a moving stone leaves them behind
        // as a trail.
        var mist = new Particles(Emitter("puff", Palette.Lilac.Light.WithAlpha(0.6f), Palette.Lilac.Base.WithAlpha(0.35f)) with
        {
            Rate = 30,
            InWorldSpace = true,
            Radius = 0.5f,
            Speed = (0.2f, 0.6f),
            Size = (0.6f, 1),
            EndScale = 1.6f,
        });
        var ghost = Art("ghost").At(0, -0.15f).Playing(sheet => Clips.Sway(sheet, 7, 0.9f));
        return Lasting(data, OnStone("Invisible", mist.Sorted(Constant.SortingOrder.StoneEffect), ghost));
    }

    public static Node Blast(SkillData data)
    {
        // The skill casts a circle whose centre travels radius and whose edge reaches size_factor
        // further. With 500 and 50 the beam is 5.5 long and 1 wide.
        var (length, width) = ((data.radius + data.size_factor) * 0.01f, 2 * data.size_factor * 0.01f);
        var beams = new Node("Beams").Sorted(Constant.SortingOrder.StoneEffect);
        // Uses the skill's own directions, so the beams cannot drift from the casts. Each is
        // anchored at its left end, which makes it start at the stone.
        foreach (var direction in CurlingSkill_ShotDiagonally.Directions)
            beams.Add(new Node("Beam").Turned(direction.Angle()).With(Art("beam").Sized(length, width).At(Anchor.Left)));
        var flash = Art("burst").Sorted(Constant.SortingOrder.StoneEffect);
        var sparks = Emitter("star", Palette.Sun.Light, Palette.Coral) with { Burst = 24, Speed = (5, 14), Drag = 3 };
        // The beams are out after a sixth of the clip, about 0.18 seconds, and the flash has
        // sprung open after a quarter.
        return OnStone("Blast", beams, flash, new Particles(sparks)).Playing(look => new Clip(1.1f, t =>
        {
            beams.Pose.Scale = new Vector2(Easing.Quartic.Out(Maths.Clamp01(6 * t)));
            flash.Node.Pose.Scale = new Vector2(Clips.Spring(Maths.Clamp01(4 * t)));
            look.Alpha = FadeAtEnd(1.1f * (1 - t));
        }));
    }

    /// <summary>A ring at the edge of its reach, in which everything streams inwards.</summary>
    public static Node Attract(SkillData data)
    {
        var reach = data.radius * 0.01f;
        var tint = Palette.Rose.Base.WithAlpha(0.14f);
        var field = new Box { Color = tint, Radius = reach, OutlineColor = Palette.Rose, OutlineWidth = 0.12f }
            .Sized(2 * reach, 2 * reach);
        // The speed grows with the reach, so the flow looks alike at each size. At 1.3 times the
        // reach for at most 0.7 seconds a streak covers 0.91 of it and does not shoot past the
        // centre.
        var inflow = Emitter("streak", Palette.Rose, Palette.Rose.Light) with
        {
            Rate = 36,
            Radius = reach,
            Speed = (-reach * 1.3f, -reach),
            Size = (0.6f, 0.9f),
            FacesDirection = true,
        };
        // The arrows point inwards only while reach - 0.6 is more than 1.6, since Arrows takes
        // their facing from the two distances.
        var under = new Node("Field").Sorted(Constant.SortingOrder.StoneEffect)
            .With(field, new Particles(inflow), Arrows("arrow_attract", from: reach - 0.6f, to: 1.6f, count: 8, period: 0.9f))
            .Playing(node => Clips.PopIn(node));
        return Lasting(data, OnStone("Attract", under));
    }

    /// <summary>Two brooms that scrub ahead of the stone, where the player should too, and a glittering wake.</summary>
    public static Node SuperSweep(SkillData data)
    {
        // Multiplying by side makes the brooms mirror each other. The sine is zero at both ends of
        // the clip, so the loop has no jump.
        var brooms = new[] { -1, 1 }.Select(side => Art("broom").At(0.85f * side, 2.3f).Turned(-28 * side).Playing(broom =>
            new Clip(0.24f, t => broom.Pose.Offset = new Vector2(0.4f * side * MathF.Sin(MathF.Tau * t), 0)).Looping()));
        var spray = Emitter("snowflake", Palette.Sky, Palette.Sky.Light) with
        {
            Rate = 34,
            InWorldSpace = true,
            Area = new Vector2(1.8f, 0.4f),
            Speed = (1, 3),
            Spin = (-200, 200),
        };
        var wake = new Trail(new Node("Wake")) { Color = Palette.Sky.Light.WithAlpha(0.7f), Width = 1.5f, Lifetime = 0.9f };
        return OnStone("SuperSweep", [wake.Sorted(FieldOrder.Track), new Particles(spray).At(0, 1.5f), .. brooms]);
    }

    private static Image Art(string name) => Image.InWorld(Resources.Sprite($"Skill/{name}"));

    /// <summary>
    /// Gives a lifetime and size that suit most looks; callers replace single values through a
    /// further with.
    /// </summary>
    private static ParticleStyle Emitter(string sprite, params Color[] colors) =>
        FieldParticles.Style(sprite, colors) with { Lifetime = (0.5f, 0.7f), Size = (0.35f, 0.6f) };

    private static Node Look(string name, params ReadOnlySpan<IElement> parts) =>
        new Node($"Skill{name}").Sorted(FieldOrder.Sparks).With(parts);

    /// <summary>
    /// Upright attaches itself to the look's node, so creating it is enough, and the node is what
    /// callers need.
    /// </summary>
    private static Node OnStone(string name, params ReadOnlySpan<IElement> parts) => new Upright(Look(name, parts)).Node;

    /// <summary>Fades a look out with its skill, although it is only cleared away with the turn.</summary>
    private static Node Lasting(SkillData data, Node look)
    {
        // The same length as the skill computes from this row, so the look is gone when the effect
        // ends.
        var seconds = CurlingSkill.DurationOf(data);
        return look.Playing(_ => new Clip(seconds, t => look.Alpha = FadeAtEnd(seconds * (1 - t))));
    }

    /// <summary>
    /// Opaque until the last quarter of a second, then linear: 0.1 seconds left gives 0.4.
    /// </summary>
    private static float FadeAtEnd(float secondsLeft) => Maths.Clamp01(secondsLeft / 0.25f);

    /// <summary>Arrows all round the stone that keep travelling from one distance to another.</summary>
    private static Node Arrows(string sprite, float from, float to, int count = 4, float period = 0.5f)
    {
        // The art faces outwards, so arrows that travel inwards are turned round.
        var arrows = Enumerable.Range(0, count).Select(_ => Art(sprite).Turned(to > from ? 0 : 180).Node).ToList();
        // Each arrow sits in a turned parent of its own, so moving it along X moves it along its
        // spoke. Four arrows stand at 45, 135, 225 and 315 degrees.
        return new Node("Arrows").With([.. arrows.Select((arrow, i) => new Node().Turned(45 + 360f * i / count).With(arrow))])
            .Playing(ring => new Clip(period, t =>
            {
                arrows.ForEach(arrow => arrow.Position = new Vector2(float.Lerp(from, to, t), 0));
                // Hides the jump back to the start of the loop: the ring begins at 0.3, is full
                // from about t = 0.12 to 0.83 and ends at 0.
                ring.Alpha = Maths.Clamp01(6 * MathF.Min(t + 0.05f, 1 - t));
            }).Looping());
    }

    /// <summary>Keeps a look from turning with the stone that carries it.</summary>
    private sealed class Upright(Node node) : Component(node)
    {
        /// <summary>
        /// Cancels the angle at which the carrying body is drawn. Without a Rigidbody above it the
        /// look stays at zero.
        /// </summary>
        protected override void OnLateUpdate() => Node.Rotation = -(Node.GetInParents<Rigidbody>()?.DrawnAngle ?? 0);
    }
}
