/*
 * Drives single skills by hand on a HUD over a fresh court, and checks what they do to stones and
 * which effects they leave on screen. A test places its stones, then Start creates the skill from
 * a table row and begins it, and Play advances skill and physics together. Some tests end with
 * OnFinishSkill, which stands for the end of the turn. The last test covers the cut-in picture,
 * which the view shows without any skill object.
 */
namespace Trovik.Tests.Field;

public sealed class SkillTests : HudTest
{
    private static readonly Vector2 Spot = new(0, 30);
    /// <summary>
    /// A neutral row: each test sets the type and only the factors it needs, so the other values
    /// stay zero.
    /// </summary>
    private static readonly SkillData Row = new(1, 0, 0, 0, 0, 0, 0, 0);

    [Fact]
    public void AStoneWithoutAKnownSkillHasNone()
    {
        // The first call leaves the row to be found from the stone's id, the second passes a row
        // whose type has no skill; both must give null.
        Assert.Null(CurlingSkill.Create(Hud, Hud.Put(stoneId: 999)));
        Assert.Null(CurlingSkill.Create(Hud, Hud.Put(Spot), Row with { type = 8 }));
    }

    [Fact]
    public void ReverseTurnsTheStoneBackAndLeavesItsLookAtTheTurningPointForASecond()
    {
        var stone = Hud.Put(Spot);
        stone.Velocity = new Vector2(0, 4);
        var skill = Start(stone, Row with { type = 1, velocity_factor = 50, force_factor = 125 });
        // The turn happens within OnStartSkill, before any step: a speed of 4 up the court becomes
        // 3 back down.
        Assert.Equal(new Vector2(0, -3), stone.Velocity);

        Play(skill, 0.9f);
        Assert.True(skill.IsInvoking());
        // The stone has been moving for 0.9 seconds by now, so an effect attached to it would no
        // longer be at Spot.
        Assert.Equal(Spot, Rig.Find("SkillReverse").WorldPosition);
        Play(skill, 0.2f);
        Assert.False(skill.IsInvoking() || Rig.Has("SkillReverse"));
    }

    [Fact]
    public void AChangeOfSizeTakesAtLeastASecondAndOutlastsTheTurn()
    {
        var stone = Hud.Put(Spot);
        var skill = Start(stone, Row with { type = 2, duration_ms = 200, size_factor = 150 });
        Play(skill, 0.5f);
        // Halfway through the one-second minimum the scale is halfway from 1 to 1.5; had the 200
        // ms of the row counted, it would already be 1.5.
        Assert.Equal(1.25f, stone.Node.Scale.X, 0.01f);

        Play(skill, 1);
        Assert.False(skill.IsInvoking() || Rig.Has("SkillGrow"));
        skill.OnFinishSkill();
        Assert.Equal((1.5f, 1.5f), (stone.Node.Scale.X, Rig.Find("PlayerMark").Scale.X));
    }

    [Fact]
    public void AGhostPushesAStoneAsideOnlyJustBeforeItTurnsSolid()
    {
        var (ghost, host) = (Hud.Put(Spot), Hud.Put(Spot + new Vector2(0.5f, 0), isMine: false));
        var skill = Start(ghost, Row with { type = 3, duration_ms = 2000 });
        // The penalty time is in milliseconds and counts back from the end of the 2 seconds. This
        // stops 0.1 seconds before it begins, so the overlapped stone must still be at rest.
        Play(skill, 1.9f - MasterData.Instance.Constant.penetration_penalty_time * 0.001f);
        Assert.True(host.IsStopped);

        // Now 0.1 seconds into the penalty time: the ghost is still invisible, yet it already
        // pushes the other stone away.
        Play(skill, 0.2f);
        Assert.True(ghost.IsInvisible() && host.Velocity.X > 0);
        Play(skill, 1);
        Assert.False(ghost.IsInvisible() || skill.IsInvoking());
    }

    [Fact]
    public void EachBeamKnocksOnlyTheFirstSolidStoneWithinReach()
    {
        var beams = CurlingSkill_ShotDiagonally.Directions;
        CurlingStone On(int beam, float distance, bool isMine = false) => Hud.Put(Spot + beams[beam] * distance, isMine);
        // One case for each rule: the nearest stone on a beam is hit and shields the one behind
        // it, an own stone is hit too, an invisible one is passed over, and one at 5.8 is out of
        // reach.
        var (first, behind, own, ghost, far) = (On(0, 2), On(0, 4), On(1, 3, isMine: true), On(2, 3), On(3, 5.8f));
        ghost.SetInvisible(true);

        var stone = Hud.Put(Spot);
        var skill = Start(stone, Row with { type = 5, radius = 400, size_factor = 50, force_factor = 250 });
        // The two errors are added, so both stones must leave along their beams at a speed of 2.
        Assert.Equal(0, Vector2.Distance(beams[0] * 2, first.Velocity) + Vector2.Distance(beams[1] * 2, own.Velocity), 0.001f);
        Assert.All([behind, ghost, far, stone], spared => Assert.True(spared.IsStopped));

        skill.OnFinishSkill();
        Assert.True(Rig.Has("SkillBlast"));
        Rig.WaitForGone("SkillBlast", timeout: 2.6);
    }

    [Fact]
    public void TheMagnetPullsOnlyTheOpponentsStonesWithinReach()
    {
        // With a radius of 500 the pull reaches the rival 4 away but not the one 6 away; the own
        // stone is nearest, at 3, and still stays put.
        var (near, far, own) = (Hud.Put(new(0, 34), isMine: false), Hud.Put(new(0, 24), isMine: false), Hud.Put(new(3, 30)));
        var skill = Start(Hud.Put(Spot), Row with { type = 6, duration_ms = 1000, radius = 500, force_factor = 100 });
        Play(skill, 1.1f);
        Assert.True(near.Position.Y < 33.9f);
        Assert.Equal((new Vector2(0, 24), new Vector2(3, 30)), (far.Position, own.Position));
        Assert.False(skill.IsInvoking());
    }

    [Theory]
    [InlineData(500, 0.008f)]
    [InlineData(300, 0)]
    public void TheSuperSweepLastsForItsDurationOrUntilTheTurnEnds(int duration, float factorLeft)
    {
        var stone = Hud.Put(Spot);
        var skill = Start(stone, Row with { type = 7, duration_ms = duration, friction_factor = 8 });
        Play(skill, 0.4f);
        // After 0.4 seconds a sweep of 500 ms still gives 8 thousandths, while one of 300 ms has
        // run out.
        Assert.Equal(factorLeft, stone.AdditionalSwipeFactor, 0.0001f);
        Assert.False(skill.IsInvoking());

        skill.OnFinishSkill();
        Assert.Equal((0, false), (stone.AdditionalSwipeFactor, Rig.Has("SkillSuperSweep")));
    }

    [Theory]
    [InlineData(3, 1)]
    [InlineData(99, 0)]
    public void ACutinThatIsCutOffVanishesAndOnlyTheNewOneCallsBack(int characterId, int pictures)
    {
        List<string> finished = [];
        View.ShowSkillCutin(1, () => finished.Add("old"));
        Rig.Wait(0.5);
        View.ShowSkillCutin(characterId, () => finished.Add("new"));
        Rig.Wait(0.9);
        // Character 99 has no picture, but its callback must still come. By now 1.4 seconds have
        // passed since the first cut-in, and neither has called back.
        Assert.Equal((pictures, 0), (Rig.FindAll("Cutin").Count(), finished.Count));

        Rig.Wait(1);
        Assert.Equal(["new"], finished);
        Assert.False(Rig.Has("SkillCutin"));
    }

    private CurlingSkill Start(CurlingStone stone, SkillData data)
    {
        var skill = CurlingSkill.Create(Hud, stone, data)!;
        skill.OnStartSkill();
        return skill;
    }

    /// <summary>
    /// Advances whole fixed steps. The skill goes first, so that what it does to a stone counts in
    /// the physics of the same step.
    /// </summary>
    private void Play(CurlingSkill skill, float seconds)
    {
        for (var step = 0; step < MathF.Round(seconds / Time.FixedDelta); step++)
        {
            skill.OnFixedUpdate();
            Rig.StepPhysics();
        }
    }
}
