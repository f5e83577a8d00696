/*
 * Plays skill puzzles on a test court and judges the stones afterwards. One theory plays each
 * puzzle twice, without and with the skill, and compares the leads. The other uses the skill of
 * each stone id from 1 to 10 in a crowd of rivals and checks for walls and overlaps.
 */
namespace Trovik.Tests.Field;

/// <summary>The skills as the server's tables tune them.</summary>
public sealed class SkillBalanceTests
{
    public static TheoryData<string> Puzzles => [.. SkillPuzzle.All.Select(puzzle => puzzle.Name)];

    [Theory]
    [MemberData(nameof(Puzzles))]
    public void EverySkillCanTurnALostMatchIntoAWin(string name)
    {
        // Each call builds its own court, so the run with the skill meets nothing left over from
        // the run without it.
        int Lead(bool usesSkill)
        {
            using var rig = new TestCourt();
            var hud = new TestHud(rig);
            SkillPuzzle.All.Single(puzzle => puzzle.Name == name).Play(hud, usesSkill);
            return hud.Lead;
        }

        Assert.True(Lead(usesSkill: false) < 0);
        Assert.True(Lead(usesSkill: true) > 0);
    }

    [Theory]
    [InlineData(10, 11)] // straight after the hardest throw
    [InlineData(4.89f, 42.5f)] // wedged in among the others
    public void NoSkillDrivesAStoneOutOfTheCourtOrIntoAnother(float pull, float line)
    {
        for (var stoneId = 1; stoneId <= 10; stoneId++)
        {
            using var rig = new TestCourt();
            var hud = new TestHud(rig);
            new SkillPuzzle("crowd", stoneId, pull, line, Rivals: [new(-1.7f, 43), new(1.7f, 43), new(4.1f, 43), new(0, 45)])
                .Play(hud, usesSkill: true);

            // A skill may change the node's scale, so the plain radius would understate a grown
            // stone.
            var stones = hud.AllStones.Values
                .Select(stone => (stone.Position, Radius: stone.Radius * stone.Node.Scale.X)).ToList();
            var court = Rect.Between(new Vector2(-CourtPlan.HalfWidth, 0), new Vector2(CourtPlan.HalfWidth, CourtPlan.Length));
            // Expanding by 0.1 less the radius shrinks the court: a stone of radius 0.6 must keep
            // its centre at least 0.5 inside the walls.
            Assert.All(stones, stone => Assert.True(court.Expand(0.1f - stone.Radius).Contains(stone.Position)));
            Assert.All(stones, a => Assert.DoesNotContain(
                stones, b => a != b && Vector2.Distance(a.Position, b.Position) < a.Radius + b.Radius - 0.1f));
        }
    }
}
