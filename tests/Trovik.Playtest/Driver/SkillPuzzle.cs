namespace Trovik.Playtest;

/// <summary>A last throw that loses the match, unless the stone's skill is used as it passes a certain line.</summary>
/// <param name="Pull">How far the stone is pulled straight back.</param>
/// <param name="Sweeps">The player sweeps for two seconds from that line, with or without the skill.</param>
public sealed record SkillPuzzle(
    string Name, int StoneId, float Pull, float Line, Vector2[] Rivals, Vector2? Own = null, bool Sweeps = false)
{
    public static IReadOnlyList<SkillPuzzle> All { get; } =
    [
        new("reverse", 1, Pull: 6.2f, Line: 47, Rivals: [new(-3, 43)]),
        new("grow", 2, Pull: 7.5f, Line: 30, Rivals: [new(-1.7f, 44.5f), new(1.7f, 44.5f)], Own: new(-3, 41.5f)),
        new("invisible", 3, Pull: 4.89f, Line: 34, Rivals: [new(0, 37), new(3, 43)]),
        new("shrink", 4, Pull: 4.89f, Line: 28, Rivals: [new(-1.35f, 36.5f), new(1.35f, 36.5f), new(3, 44)]),
        new("blast", 5, Pull: 4.89f, Line: 42.8f, Rivals: [new(-2.4f, 44), new(2.4f, 44), new(-2, 41), new(2, 41)]),
        new("attract", 6, Pull: 3.9f, Line: 35.5f, Rivals: [new(-1.9f, 40.6f), new(1.9f, 40.6f)], Own: new(0, 46)),
        new("sweep", 7, Pull: 3.95f, Line: 26, Rivals: [new(3, 43)], Sweeps: true),
    ];

    /// <summary>Plays the throw to the end of the turn. <paramref name="onSkill"/> may play on for a while, and look.</summary>
    public void Play(TestHud hud, bool usesSkill, Action? onSkill = null)
    {
        var rig = hud.Rig;
        foreach (var rival in Rivals)
            hud.Put(rival, isMine: false, stoneId: StoneId == 7 ? 1 : 7);
        if (Own != null)
            hud.Put(Own, isMine: true, StoneId);
        var stone = hud.Put(stoneId: StoneId);
        rig.Court.Sheet.UpdateTarget(stone, 0);
        rig.Shoot(stone, CourtPlan.StoneOrigin - new Vector2(0, Pull));
        rig.Slide(until: () => stone.Position.Y >= Line);
        rig.Wait(0.5);

        var skill = usesSkill ? CurlingSkill.Create(hud, stone) : null;
        var sweepsLeft = Sweeps ? 2 * Constant.DefaultFPS : 0;
        rig.AfterStep += () =>
        {
            var gain = MasterData.Instance.Constant.coat_swipe_coefficient * 0.001f + stone.AdditionalSwipeFactor;
            if (sweepsLeft-- > 0)
                stone.Velocity *= 1 + gain;
        };
        rig.OnFixedStep = (() => skill?.OnFixedUpdate()) + (Action)rig.StepPhysics + rig.OnFixedStep;
        skill?.OnStartSkill();
        onSkill?.Invoke();
        rig.WaitUntil(() => rig.IsAtRest && skill?.IsInvoking() != true);
        skill?.OnFinishSkill();
    }
}
