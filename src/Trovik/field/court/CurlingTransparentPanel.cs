/*
 * Makes a touching stone invisible and counts down its time in physics steps. OnStoneEntered adds
 * the stone to _affectedStones, OnUpdate runs the timers, and whichever comes first, the end of
 * the time or of the turn, makes it visible again.
 */
namespace Trovik;

/// <summary>Turns a stone into a ghost for a while.</summary>
public sealed class CurlingTransparentPanel : CurlingCoatEffectPanel
{
    private readonly List<AffectedStone> _affectedStones = [];
    private readonly float _penaltyTime = MasterData.Instance.Constant.penetration_penalty_time * 0.001f;

    public CurlingTransparentPanel(CurlingEffect effect) : base("Court/panel_transparent", Palette.Lilac, effect) =>
        Tile.Playing(node => new Clip(2, t => node.Alpha = 0.8f + 0.2f * MathF.Cos(t * MathF.Tau)).Looping());

    /// <summary>Seconds of stepped time.</summary>
    public float Duration { get; set; }

    public override void OnUpdate(float delta)
    {
        foreach (var affected in _affectedStones)
        {
            affected.RemainSec -= delta;
            // In the last _penaltyTime seconds the check runs on every step, and before the stone
            // is made visible, so the final step is checked too.
            if (affected.RemainSec <= _penaltyTime)
                affected.Stone.CheckPenetration();
            if (affected.RemainSec <= 0)
                affected.Stone.SetInvisible(false);
        }

        // Removal waits for the loop to end, because a list may not change while foreach walks it.
        _affectedStones.RemoveAll(static affected => affected.RemainSec <= 0);
    }

    public override void OnFinishedTurn()
    {
        _affectedStones.ForEach(static affected => affected.Stone.SetInvisible(false));
        _affectedStones.Clear();
    }

    protected override void OnStoneEntered(CurlingStone stone)
    {
        // A stone that is already a ghost gets no second timer, so another touch does not prolong
        // its time.
        if (stone.IsInvisible() || _affectedStones.Exists(affected => affected.Stone == stone))
            return;
        stone.SetInvisible(true);
        _affectedStones.Add(new AffectedStone(stone) { RemainSec = Duration });
        Flash(stone, Sounds.PanelTransparent);
    }

    private sealed record AffectedStone(CurlingStone Stone)
    {
        public float RemainSec { get; set; }
    }
}
