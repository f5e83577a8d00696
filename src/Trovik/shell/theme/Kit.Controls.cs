/*
 * Assembles buttons, switches, fields and counters from nodes, boxes and labels, and hands back
 * the control or its root node. The factories keep no state of their own: each call builds a fresh
 * tree. Where a piece moves, an Animator is attached to its root with clips keyed by state name,
 * and a trigger or the control's state picks the clip. Sounds go through Sounding, which replaces
 * an earlier choice, so a later call wins.
 */
namespace Trovik;

public static partial class Kit
{
    /// <summary>
    /// The caption key also decides the sound: "ui_cancel" gets the cancel clip, and any other key
    /// passes null for the default tap.
    /// </summary>
    public static ThemedButton Button(string key, Tone tone, float width = 193, float height = 62) =>
        new ThemedButton(new Plate(key, tone, width, height)).Named("Button").Sounding(key == "ui_cancel" ? Sounds.Cancel : null);

    /// <summary>A button with an icon to the left of its caption.</summary>
    public static ThemedButton Button(string key, string icon, Tone tone, float width = 193, float height = 62)
    {
        var button = Button(key, tone, width, height);
        button.Plate.Face.Add(Icon(icon, height * 0.62f).At(Anchor.Left, height * 0.22f));
        // Starts the caption just past the icon, which ends at 0.22 + 0.62 = 0.84 of the height.
        // At height 62 the icon ends near 52 and the caption begins near 54.6.
        button.Caption.Fill(height * 0.88f, 0, height * 0.25f, 0);
        return button;
    }

    /// <summary>A round button that shows only an icon, and is named after it.</summary>
    public static ThemedButton IconButton(string icon, Tone tone, float size = 56)
    {
        // Naming and sounding again overrides what Button set, because its empty key can never
        // select the cancel sound.
        var button = Button("", tone, size, size).Named(icon).Sounding(icon is "close" or "back" ? Sounds.Cancel : null);
        button.Plate.Face.Add(Icon(icon, size * 0.66f));
        return button;
    }

    /// <summary>Makes anything a button that squashes under the finger.</summary>
    public static WqdButton Pressable(IElement content)
    {
        // The wrapper takes the input and the animator while only the content is scaled, so a clip
        // on the wrapper's own pose does not fight the press states. The content needs its size
        // before this call, since it is read here.
        var node = new Node(content.Node.Name) { Size = content.Node.Size }.With(content);
        _ = new Animator(node)
        {
            ["Normal"] = new Clip(0, _ => Look(1, 1)),
            ["Highlighted"] = new Clip(0, _ => Look(1.03f, 1)),
            ["Pressed"] = new Clip(0, _ => Look(0.93f, 1)),
            ["Released"] = new Clip(0.25f, t => Look(float.Lerp(0.93f, 1, Clips.Spring(t)), 1)),
            ["Disabled"] = new Clip(0, _ => Look(1, 0.55f)),
        };
        return new WqdButton(node).Sounding();

        // Sets scale and alpha together, so each state wipes out what the last one left; leaving
        // "Disabled" brings alpha back from 0.55 to 1.
        void Look(float scale, float alpha) => (content.Node.Pose.Scale, content.Node.Alpha) = (new Vector2(scale), alpha);
    }

    /// <summary>A sliding switch; its knob carries a tick when it is on.</summary>
    public static Toggle Toggle()
    {
        // A 40 wide knob centred in a 92 wide track could move 26 either way; 21 stops it 5 short
        // of the edge.
        const float travel = 21;
        var track = new Box { Radius = 24, OutlineColor = Palette.Ink, OutlineWidth = OutlineWidth }.Fill();
        var tick = Icon("check", 24).Tinted(Palette.Mint.Light);
        var knob = new Box { Radius = 24, BottomColor = Palette.Snow, OutlineColor = Palette.Ink, OutlineWidth = 3 }
            .Sized(40, 40).With(tick);
        var toggle = new Toggle(new Node("Toggle").Sized(92, 48).With(track, knob));
        // One clip serves both directions: played forwards it switches on, reversed it switches
        // off, so the two looks cannot drift apart.
        var slide = new Clip(0.14f, t =>
        {
            knob.Node.Pose.Offset = new Vector2(float.Lerp(-travel, travel, Easing.Quadratic.InOut(t)), 0);
            track.Color = Color.Lerp(Palette.Stone, Palette.Mint, t);
            tick.Node.Alpha = t;
        });
        var animator = new Animator(toggle.Node) { [Constant.Animation.On] = slide, [Constant.Animation.Off] = slide.Reversed() };
        // Applies the off look at once: knob at -21, grey track, no tick. Without it the switch
        // would show its unposed parts until the first change fired a trigger.
        slide.Sample(0);
        toggle.Changed += isOn => animator.SetTrigger(isOn ? Constant.Animation.On : Constant.Animation.Off);
        return toggle.Sounding();
    }

    public static TextField TextField(string placeholderKey = "", float width = ContentWidth)
    {
        // Shares its margins with the placeholder below, so typed text starts where the hint did.
        var label = Label("", 28).Fill(18, 4, 18, 4);
        var placeholder = Label(placeholderKey, 22).Tinted(Palette.Slate.WithAlpha(0.7f)).Fill(18, 4, 18, 4);
        var caret = new Box { Color = Palette.Sky, Radius = 2 }.Sized(3, 34);
        var well = Well(width, 64).Named("TextField").With(placeholder, label, caret);
        (well.OutlineColor, well.OutlineWidth) = (Palette.Ink, 3);
        return new TextField(well.Node, label, placeholder, caret);
    }

    public static ProgressBarAnimation ProgressBar(float width = ContentWidth, float height = 34)
    {
        // The inset of 6 leaves a rim of ink around the fill, which is 22 tall in a bar of 34. The
        // fill amount is then set to zero so that the bar starts empty.
        var fill = Picture("Ui/bar").Fill(6);
        fill.FillAmount = 0;
        var track = new Box { Color = Palette.Ink, Radius = height }.Named("ProgressBar").Sized(width, height).With(fill);
        return new ProgressBarAnimation(track.Node, fill);
    }

    public static Scroller List(float width, float height) => new(new Node("List").Sized(width, height)) { Padding = 6 };

    /// <summary>A popup's card over a dimmed screen, with its rows from top to bottom.</summary>
    public static Dialog Dialog(string titleKey, params ReadOnlySpan<IElement> rows) => new(titleKey, Palette.Sky, rows);

    public static Dialog Dialog(string titleKey, Tone tone, params ReadOnlySpan<IElement> rows) => new(titleKey, tone, rows);

    /// <summary>The root of a view that fills the screen and fades with "Show" and "Hide".</summary>
    public static Node Page(string name, params ReadOnlySpan<IElement> children)
    {
        // The clips change only the page's alpha, so neither moves it nor switches the node's
        // Active flag.
        var page = new Node(name).Fill().With(children);
        _ = new Animator(page)
        {
            [Constant.Animation.Show] = Clips.FadeIn(page),
            [Constant.Animation.Hide] = Clips.FadeOut(page),
        };
        return page;
    }

    /// <summary>A pill with a coin and a number that counts.</summary>
    public static Node CoinCounter(out CountupText coins, float width = 178)
    {
        // The left margin of 50 clears the coin, which spans 6 to 46. Right alignment keeps the
        // last digit in place while the number grows.
        var label = Label("", 24).Aligned(Anchor.Right).Fill(50, 0, 16, 0).Named("Coins");
        coins = new CountupText(label, AudioManager.EffectSource(label.Node, Sounds.CountUp)) { Format = "{0:#,0}" };
        return Pill(width).With(Picture("Sprite/coin", 40).At(Anchor.Left, 6), label);
    }
}
