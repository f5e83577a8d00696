/*
 * Draws one mission row and plays its verdict. ResultMissionWindow first fills the row with
 * UpdateCell, then calls either PlayAchieved or PlayUnAchieved when the row's turn comes. Both
 * verdicts are clips on one animator, and neither is undone here, so a row is meant for a single
 * showing.
 */
using System.Globalization;

namespace Trovik;

/// <summary>One line of the mission list: a box to tick, the goal and its pay.</summary>
internal sealed class ResultMissionCell : IElement
{
    public const float Width = 432;

    private const string Checked = "Check";
    private const string UnChecked = "UnCheck";

    private readonly Image _checkMark = Kit.Icon("check", 44).Tinted(Palette.Mint.Light).Named("Check").At(4, 4).Hidden();
    private readonly AutoScaledText _description = new(Kit.Label("", 21).Aligned(Anchor.Left), 286);
    private readonly Label _coin = Kit.Label("", 21).Aligned(Anchor.Right).Sized(46, 30);
    private readonly Animator _animator;

    public ResultMissionCell()
    {
        var well = Kit.Well(Width, 54).Named("Mission");
        // Taken before any clip runs, so that the tint always blends from the untouched colour. At
        // the end of the clip the well is 80% of the way to the light sun tone.
        var plain = well.Color;
        Node = well.Node.With(
            new Box { Radius = 9, OutlineColor = Palette.Ink, OutlineWidth = 3 }
                .Sized(30, 30).At(Anchor.Left, 12).With(_checkMark),
            _description.At(Anchor.Left, 56),
            _coin.At(Anchor.Right, -42),
            Kit.Picture("Sprite/coin", 28).At(Anchor.Right, -10));
        _animator = new Animator(Node)
        {
            [Checked] = Clips.PopIn(_checkMark) + Clips.Punch(Node, 0.05f)
                + new Clip(0.2f, t => well.Color = Color.Lerp(plain, Palette.Sun.Light, 0.8f * t)),
            [UnChecked] = new Clip(0.2f, t => Node.Alpha = float.Lerp(1, 0.7f, t)),
        };
    }

    public Node Node { get; }

    /// <summary>
    /// Sets the texts only; the tick stays hidden until the mission is found to be achieved.
    /// </summary>
    public void UpdateCell(MissionData mission)
    {
        _coin.Text = mission.coin.ToString(CultureInfo.InvariantCulture);
        _description.Text = LocalizeUtil.GetMissionDescription(mission);
    }

    /// <summary>
    /// The tick is built hidden, so it has to be activated before its pop-in can be seen.
    /// </summary>
    public void PlayAchieved()
    {
        _checkMark.Node.Active = true;
        _animator.SetTrigger(Checked);
        AudioManager.Instance.PlaySE(Sounds.MissionCheck);
    }

    public void PlayUnAchieved() => _animator.SetTrigger(UnChecked);
}
