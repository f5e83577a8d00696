namespace Trovik.Playtest;

/// <summary>Each of the seven skills: its cut-in, its look at work, and what it leaves behind.</summary>
internal static class SkillsChapter
{
    public static void Play(Tour tour)
    {
        foreach (var puzzle in SkillPuzzle.All)
        {
            using var rig = new TestCourt();
            var hud = new TestHud(rig);
            hud.View.UpdateName("Robin", "Frost");
            hud.View.UpdateStoneIcon(new CurlingStoneProperty(puzzle.StoneId, 0), new CurlingStoneProperty(7, 0));
            void Shot(string name, double settle)
            {
                rig.Wait(settle);
                rig.SavePicture($"{tour.PicturePrefix}{puzzle.Name}-{name}.png");
            }

            hud.View.ShowSkillCutin(puzzle.StoneId, null);
            Shot("1-cutin", settle: 0.6);
            rig.WaitForGone("SkillCutin");
            puzzle.Play(hud, usesSkill: true, onSkill: () => Shot("2-acting", settle: 0.6));
            Shot("3-after", settle: 0.3);
        }
    }
}
