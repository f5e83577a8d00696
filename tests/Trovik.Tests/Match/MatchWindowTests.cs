/*
 * Opens the roulette and start windows straight on the UI stack, without a match, and checks where
 * a spin ends and whether a window survives being hurried. The roulette tests go through Spin,
 * which collects the lit cells, presses back in mid spin and waits for the window's own callback.
 * Each test pushes its window before opening it.
 */
namespace Trovik.Tests.Match;

public sealed class MatchWindowTests : HudTest
{
    [Theory]
    [InlineData(3, 4, 8 + 15)] // one cell short after the run-up: two more turns
    [InlineData(4, 0, 7 + 10)] // half a turn short: one more
    [InlineData(1, 99998, 9 + 12)]
    public void TheCourtRouletteLandsOnTheRoomsEffect(int effect, int seed, int steps)
    {
        var window = GlobalCanvas.UIStack.PushTemplate(CurlingCharacterRoulette.Create);
        var cells = Spin(window, onFinished => window.Open(effect, seed, new CurlingStoneProperty(1, 0), true, onFinished));
        // Effects count from 1 and cells from 0, so effect 3 must end on cell 2, here after 8 + 15
        // = 23 steps.
        Assert.Equal((steps, effect - 1), (cells.Count, cells[^1]));
        Assert.Equal(LocalizeUtil.GetCoatEffectDescription(effect), Rig.TextOf("Description"));
    }

    [Fact]
    public void AnEffectAndASeedThatMakeNoSenseStillEndTheSpin()
    {
        // Nothing is asserted about the cell: the test passes if the callback arrives before
        // Spin's wait runs out.
        var window = GlobalCanvas.UIStack.PushTemplate(CurlingCharacterRoulette.Create);
        Spin(window, onFinished => window.Open(-40, int.MinValue, default, false, onFinished));
    }

    [Theory]
    [InlineData(true, 0, 16)]
    [InlineData(true, 1, 18)]
    [InlineData(false, 1, 17)]
    [InlineData(false, 2, 19)]
    public void TheOrderRouletteStopsOnTheSideThatThrowsFirst(bool isPlayer, int seed, int steps)
    {
        var window = GlobalCanvas.UIStack.PushTemplate(CurlingOrderRoulette.Create);
        Assert.Equal(steps, Spin(window, onFinished => window.Open(isPlayer, seed, onFinished)).Count);
        Assert.Equal(
            LocalizedString.Get(isPlayer ? "cu_order_player" : "cu_order_enemy"),
            Rig.Find("Light").Parent!.GetInChildren<Label>().Single().Text);
    }

    [Fact]
    public void AnOpponentFoundAtOnceLeavesTheStartWindowWholeAndAbleToClose()
    {
        var window = GlobalCanvas.UIStack.PushTemplate(CurlingStart.Create);
        window.Show();
        // The discovery follows Show with no wait, so both animations are under way together. The
        // cards must still come to rest fully visible.
        window.PlayEnemyDiscovered();
        Rig.Wait(1);
        Rig.Back();
        Rig.Wait(1);
        Assert.All(
            [window.Node, Rig.Find("PlayerCard"), Rig.Find("EnemyCard")],
            node => Assert.Equal((1, Pose.Rest), (node.Alpha, node.Pose)));

        window.Hide();
        Rig.WaitForGone("CurlingStart", timeout: 1);
    }

    /// <summary>Plays a spin to its end, which the back key must not prevent; returns the cells that were lit.</summary>
    private List<int> Spin(UIGroupWindow window, Action<Action> open)
    {
        List<int> cells = [];
        var isFinished = false;
        // Subscribed before the window opens, or the first steps could be missed and the counts
        // come out short.
        window.Node.Get<Roulette>()!.OnStepped += cells.Add;
        open(() => isFinished = true);
        Rig.Wait(0.5);
        Rig.Back();
        Rig.WaitUntil(() => isFinished, timeout: 10);
        return cells;
    }
}
