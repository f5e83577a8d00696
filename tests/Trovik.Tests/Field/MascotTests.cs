/*
 * Checks the mascots' meal shown beside a match: which show is drawn, who gets a seat, how food is
 * eaten and who speaks. Stage replaces the rows in the shared master data, so it must run before
 * StartMogumoguTime, which picks a show for the given character and returns false if none can be
 * seated.
 */
namespace Trovik.Tests.Field;

public sealed class MascotTests : HudTest
{
    [Fact]
    public void AShowIsDrawnByWeightAmongTheCharactersOwn()
    {
        var show = Show(1, [1]);
        Stage(show with { id = 1, weight = 1 }, show with { id = 2, weight = 3 }, show with { target_character = 2 });
        var drawn = Enumerable.Range(0, 1000).Select(_ => MogumoguAnimation.SelectMogumoguData(1)!.id).ToList();
        // Weights 1 and 3 give the first show a quarter of 1000 draws, about 250. The margin of 50
        // is over three standard deviations of roughly 14.
        Assert.InRange(drawn.Count(id => id == 1), 200, 300);
        Assert.Equal([1, 2], drawn.Distinct().Order());
        Assert.False(View.Mogumogu.StartMogumoguTime(3, isPrivateMatch: false));
    }

    [Theory]
    [InlineData(0, new[] { 1, 2, 3 }, 3)] // the set is chosen by the size of the cast
    [InlineData(3, new[] { 1, 2, 3, 4 }, 3)] // more guests than seats
    [InlineData(3, new[] { 1, 99, 3 }, 2)] // a stranger's seat stays empty
    [InlineData(0, new[] { 1, 2 }, 0)] // no such set
    public void TheCastIsSeatedAsFarAsThisBuildCan(int set, int[] cast, int seated)
    {
        Stage(Show(set, cast));
        Assert.Equal(seated > 0, View.Mogumogu.StartMogumoguTime(1, isPrivateMatch: false));
        Assert.Equal(seated, Rig.FindAll("Mascot").Count());

        View.Mogumogu.FinishMogumoguTime();
        Assert.False(Rig.Has("Location"));
    }

    [Fact]
    public void AnUnknownFoodIsACookieWhichIsEatenUpAndReplaced()
    {
        Stage(Show(1, [1]) with { foods = [99] });
        View.Mogumogu.StartMogumoguTime(1, isPrivateMatch: false);
        // The closing 0 is the new cookie that follows the eaten one.
        foreach (var stage in new[] { 0, 1, 2, 0 })
            Rig.WaitUntil(() => PictureOf("Food") == $"food_1_{stage}", timeout: 3);
    }

    [Theory]
    [InlineData(new[] { 1, 2, 3 }, 2)]
    [InlineData(new[] { 1, 2, 3, 4, 5, 6, 7 }, 3)]
    [InlineData(new[] { 2, 3, 4 }, 0)]
    public void ThePlayersCharacterStartsTheTalkAndAFullTableSpeaksFirstInChorus(int[] cast, int lines)
    {
        Stage(Show(0, cast));
        var (voice, spoken, wasSpeaking) = (View.Mogumogu.Node.Get<AudioSource>()!, 0, false);
        // Counts a line when the voice goes from silent to playing. The right side is evaluated
        // before either variable is assigned, so wasSpeaking still holds the previous step's
        // state. It is attached before the start so that the first line counts too.
        Rig.AfterStep += () => (spoken, wasSpeaking) = (spoken + (voice.IsPlaying && !wasSpeaking ? 1 : 0), voice.IsPlaying);
        View.Mogumogu.StartMogumoguTime(1, isPrivateMatch: false);
        Rig.Wait(25);
        Assert.Equal(lines, spoken);
    }

    private static MogumoguData Show(int set, int[] cast) => new(9, 1, set, 1, [.. cast], [1]);

    private static void Stage(params MogumoguData[] rows)
    {
        MasterData.Instance.Mogumogu.RowData.Clear();
        MasterData.Instance.Mogumogu.RowData.AddRange(rows);
    }
}
