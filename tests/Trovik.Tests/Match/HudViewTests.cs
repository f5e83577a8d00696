/*
 * Checks the HUD as a whole and its smaller panels: where it takes the pointer, when panels fade,
 * and how the clock, board and minimap treat unusual values. The tests call the view's parts
 * directly and read the result from the named nodes of the rig.
 */
namespace Trovik.Tests.Match;

public sealed class HudViewTests : HudTest
{
    [Fact]
    public void NothingOfTheHudTakesThePointerOverTheStoneOrThePull()
    {
        // Brings up as many parts of the HUD as it can at once, the open stamp drawer included, so
        // that the grid below tests the fullest screen.
        View.UpdateRemainAttackSec(9);
        View.SetSkillButtonVisibility(true);
        View.BeginnerView.StartPreThrow();
        View.TurnStart.StartTurn(isPlayerTurn: true, null);
        View.Mogumogu.StartMogumoguTime(1, isPrivateMatch: false);
        Rig.Tap("OpenStamps");
        Rig.Wait(0.4);

        // A hit outside the HUD, or none, is fine; only nodes under the view would steal the pull.
        for (var y = 10; y < 700; y += 30)
            Assert.All([130, 270, 400], x => Assert.False(Input.HitTest(new Vector2(x, y))?.IsWithin(View.Node) ?? false));
    }

    [Theory]
    [InlineData("Minimap", 4)]
    [InlineData("Mogumogu", 0)]
    public void APanelTurnsSeeThroughWhileItCoversThePlay(string panel, float x)
    {
        Hud.Put(new Vector2(x, 53));
        Rig.Wait(0.5);
        Assert.Equal(1, Rig.Find(panel).Alpha);

        // Moving the camera brings the stone under the panel, though the stone itself has not
        // moved.
        View.Camera.Position = new Vector2(0, 48);
        Rig.Wait(0.5);
        Assert.True(Rig.Find(panel).Alpha < 0.5f);
    }

    [Fact]
    public void ValuesOutOfRangeHideTheClockAndLeaveTheBoardAndTheIconAsTheyWere()
    {
        View.UpdateRemainAttackSec(1);
        Assert.Equal("1", Rig.TextOf("Timer"));
        View.UpdateRemainAttackSec(-3);
        View.UpdateCoatEffectIcon(99);
        Assert.False(Rig.Has("Timer") || Rig.Has("CoatEffect"));

        // The order matters: 12 is tried while the board shows 3 and must still give digit_3,
        // whereas a negative count shows 0.
        foreach (var (count, digit) in new[] { (3, "digit_3"), (12, "digit_3"), (-2, "digit_0") })
        {
            View.ElectricBoard.ShowAttackingLabel(count);
            Assert.Equal(digit, PictureOf("ThrowsLeft"));
        }
    }

    [Fact]
    public void TheMinimapKeepsAStoneInItsPlaceOnTheHouseAndHidesOneThatLeavesIt()
    {
        View.Minimap.AddStone(1, CourtPlan.HouseCenter + new Vector2(CourtPlan.OuterRadius, 0), isPlayerStone: true);
        View.Minimap.AddStone(2, CourtPlan.HouseCenter + new Vector2(0, CourtPlan.OuterRadius), isPlayerStone: false);
        // The largest child of the frame is taken as the rings, whose edges must match the outer
        // radius on both axes.
        var rings = Rig.Find("Minimap/Frame").Children.MaxBy(child => child.Size.X)!.WorldRect;
        Assert.Equal(rings.Max.X, Rig.Find("PlayerMark").WorldPosition.X, 0.01f);
        Assert.Equal(rings.Max.Y, Rig.Find("EnemyMark").WorldPosition.Y, 0.01f);

        View.Minimap.UpdateStone(2, new Vector2(0, 55));
        Assert.False(Rig.Has("EnemyMark"));
        // The same id shows again without a new AddStone, so leaving the map hides a mark but does
        // not delete it.
        View.Minimap.UpdateStone(2, new Vector2(0, 50));
        Assert.True(Rig.Has("EnemyMark"));
    }

    [Fact]
    public void AFrozenStoneIsBlueOnTheMinimapUntilItThaws()
    {
        View.Minimap.AddStone(1, CourtPlan.HouseCenter, isPlayerStone: true);
        var mark = Rig.Find("PlayerMark").Get<Box>()!;
        var before = (mark.Color, mark.OutlineColor);

        View.Minimap.UpdateHouseEffect(1, true);
        // While frozen, the old fill colour moves to the outline, so the side can still be told;
        // thawing must restore both colours.
        Assert.Equal((new Color(0, 0, 1), before.Color), (mark.Color, mark.OutlineColor));
        View.Minimap.UpdateHouseEffect(1, false);
        Assert.Equal(before, (mark.Color, mark.OutlineColor));
    }

    [Fact]
    public void TheMinimapIgnoresIdsThatItWasNeverGiven()
    {
        // The coin has id 1 as well, so the stone calls below also prove that coins and stones are
        // kept apart: DeleteStone(1) must leave the coin's mark.
        View.Minimap.AddCoin(1, CourtPlan.HouseCenter);
        View.Minimap.UpdateStone(1, default);
        View.Minimap.UpdateHouseEffect(1, true);
        View.Minimap.UpdateStoneScale(1, 2);
        View.Minimap.DeleteStone(1);
        View.Minimap.DeleteCoin(2);
        Assert.True(Rig.Has("CoinMark"));
    }
}
