/*
 * Builds the match sound and the curling view in the current scenes around a court that the caller
 * supplies. Stones enter through Put, which registers them with the court and the minimap. From
 * then on the court's OnFixedStep drives ShowField, which copies scores and positions to the view.
 */
namespace Trovik.Playtest;

/// <summary>The HUD and the match's sound over a test court, which is all that a view or a skill needs around it.</summary>
public sealed class TestHud : ISkillField
{
    public TestHud(TestCourt rig)
    {
        Rig = rig;
        LocalizedString.Instance.LoadFromFile(Language.GetDefaultSuffix());
        Scenes.Persistent.Add(GlobalCanvas.Create());
        Sound = Scenes.Current.World.Add(new CurlingSound(new Node("Sound")));
        View = Scenes.Current.Ui.Add(CurlingView.Create(Scenes.Current.Camera, rig.Court.Event));
        View.UpdateGainedCoin(0);
        // Subscribed last, because ShowField writes to View.
        rig.OnFixedStep += ShowField;
    }

    public TestCourt Rig { get; }

    public CurlingView View { get; }

    public CurlingSound Sound { get; }

    public CurlingMinimap Minimap => View.Minimap;

    public IReadOnlyDictionary<int, CurlingStone> AllStones => Rig.Court.AllStones;

    /// <summary>The player's score less the opponent's.</summary>
    public int Lead => Rig.Court.CurlingHouse.PlayerScore - Rig.Court.CurlingHouse.EnemyScore;

    public CurlingStone Put(Vector2? position = null, bool isMine = true, int stoneId = 1)
    {
        var stone = Rig.Put(position, isMine, stoneId);
        // ShowField only updates stones on the minimap and adds none, so one put straight on Rig
        // gets no AddStone call.
        Minimap.AddStone(stone.NetworkId, stone.Position, isMine);
        return stone;
    }

    private void ShowField()
    {
        var house = Rig.Court.CurlingHouse;
        house.UpdateScore(AllStones);
        View.UpdatePlayerScore(house.PlayerScore);
        View.UpdateEnemyScore(house.EnemyScore);
        foreach (var (id, stone) in AllStones)
            Minimap.UpdateStone(id, stone.Position);
    }
}
