namespace Trovik;

/// <summary>What the computer's shot planner needs of a match.</summary>
public interface ISimulationField
{
    IReadOnlyDictionary<int, CurlingStone> AllStones { get; }

    IReadOnlyList<CurlingCoin> StageCoins { get; }

    Node StoneOrigin { get; }

    CurlingHouse CurlingHouse { get; }

    void UpdatePanel(float delta);

    void InvokePanelForTurnFinish();

    void DeleteAllBullet();
}
