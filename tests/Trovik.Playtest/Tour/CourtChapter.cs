namespace Trovik.Playtest;

/// <summary>
/// Each court effect in each of its layouts: a throw that meets it, caught as the effect acts, and where the stones end.
/// </summary>
internal static class CourtChapter
{
    // The pull that reaches the middle of the house on plain ice, to show how far the other ices carry it.
    private const float PlainPull = 4.89f;

    private static readonly Vector2[] House = [new(-1.4f, 44.2f), new(1.6f, 42)];

    private static readonly Ice[] Ices =
    [
        new("coins", 1, Layouts: 3, Rivals: []),
        new("rough", 2, Layouts: 1, Rivals: House),
        new("ghost", 3, Layouts: 3, Rivals: House),
        new("wall", 4, Layouts: 3, Rivals: []),
        new("slick", 5, Layouts: 1, Rivals: House),
        new("speed", 6, Layouts: 3, Rivals: []),
        new("cannon", 7, Layouts: 3, Rivals: House),
    ];

    public static void Play(Tour tour)
    {
        foreach (var ice in Ices)
        {
            foreach (var layout in Enumerable.Range(0, ice.Layouts))
            {
                var pull = ice.Layouts == 1 ? new Vector2(0, PlainPull) : FindPull(ice, layout);
                Show(ice, layout, pull, $"{tour.PicturePrefix}{ice.Name}-{layout + 1}");
            }
        }
    }

    // Of the computer's pulls that meet the effect, the one that ends nearest the middle of the house.
    private static Vector2 FindPull(Ice ice, int layout)
    {
        var met = CurlingSimulator.VirtualInputPositions
            .Select(point => CourtPlan.StoneOrigin - point)
            .Select(pull => (Pull: pull, End: Trial(ice, layout, pull)))
            .Where(trial => trial.End != null)
            .ToList();
        if (met.Count == 0)
            throw new PlaytestException($"No throw meets the {ice.Name} of layout {layout}.");
        return met.MinBy(trial => Vector2.Distance(trial.End!.Value, CourtPlan.HouseCenter)).Pull;
    }

    // Where the thrown stone ends, or null when it never met the effect.
    private static Vector2? Trial(Ice ice, int layout, Vector2 pull)
    {
        using var rig = new TestCourt(ice.Effect, layout);
        var (stone, hasActed) = Throw(rig, ice, pull);
        var acted = false;
        rig.Slide(() =>
        {
            acted |= hasActed();
            return rig.IsAtRest;
        });
        return acted ? stone.Position : null;
    }

    private static void Show(Ice ice, int layout, Vector2 pull, string prefix)
    {
        using var rig = new TestCourt(ice.Effect, layout);
        var hud = new TestHud(rig);
        hud.View.UpdateName("Robin", "Frost");
        hud.View.UpdateStoneIcon(new CurlingStoneProperty(1, 0), new CurlingStoneProperty(7, 0));
        hud.View.UpdateCoatEffectIcon(ice.Effect);
        var coins = 0;
        rig.Court.Event.OnGainedCoin += (_, _) => hud.View.UpdateGainedCoin(++coins);
        rig.OnFixedStep = rig.StepPhysics + rig.OnFixedStep;
        var (stone, hasActed) = Throw(rig, ice, pull, hud);
        rig.Court.Sheet.UpdateTarget(stone, 0);

        // Judged after every step, as the trial judged it: a frame may hold two steps, and a quickening then looks less.
        var acted = false;
        rig.OnFixedStep += () => acted |= hasActed();

        // A friction effect acts all the way; the picture shows the stone on its way over that ice. A knock is over at once.
        rig.WaitUntil(() => acted, 30, $"the {ice.Name} of layout {layout}");
        rig.Wait(ice.Effect == 4 ? 0.05 : 0.35);
        rig.SavePicture($"{prefix}-1-acting.png");
        rig.WaitUntil(() => rig.IsAtRest, 40, "the stones to rest");
        rig.Wait(0.6);
        rig.SavePicture($"{prefix}-2-after.png");
    }

    // Puts the rivals and a stone of the player's, lets it go, and tells when the effect has met it.
    private static (CurlingStone Stone, Func<bool> HasActed) Throw(TestCourt rig, Ice ice, Vector2 pull, TestHud? hud = null)
    {
        CurlingStone Put(Vector2? at, bool isMine, int stoneId) =>
            hud?.Put(at, isMine, stoneId) ?? rig.Put(at, isMine, stoneId);
        foreach (var rival in ice.Rivals)
            Put(rival, isMine: false, stoneId: 7);
        var stone = Put(null, isMine: true, stoneId: 1);
        var (coins, shots, wallHits, lastSpeed, sped) = (0, 0, 0, 0f, false);
        var walls = rig.All<BoxCollider>().Where(wall => wall.Node.Name == "Wall").ToList();
        var events = rig.Court.Event;
        events.OnGainedCoin += (_, _) => coins++;
        events.OnShotBullet += (_, _) => shots++;
        events.OnCollidedWithWall += () => wallHits += walls.Any(wall => Touches(wall, stone)) ? 1 : 0;
        bool HasActed()
        {
            var speed = stone.Velocity.Length();
            sped |= lastSpeed > 0 && speed > lastSpeed + 0.5f;
            lastSpeed = speed;
            return ice.Effect switch
            {
                1 => coins > 0,
                2 or 5 => stone.Position.Y > 24,
                3 => stone.IsInvisible(),
                4 => wallHits > 0,
                6 => sped,
                7 => shots > 0,
                _ => true,
            };
        }

        rig.Shoot(stone, CourtPlan.StoneOrigin - pull);
        return (stone, HasActed);
    }

    private static bool Touches(BoxCollider wall, CurlingStone stone) =>
        Vector2.Distance(wall.ClosestPoint(stone.Position), stone.Position) < CourtPlan.StoneRadius * stone.Node.Scale.X + 0.2f;

    private sealed record Ice(string Name, int Effect, int Layouts, Vector2[] Rivals);
}
