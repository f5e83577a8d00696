/*
 * Turns the match into one against the computer and chooses the opponent. StartCpuMode leaves the
 * room service, then SelectCpu fills EnemyCpuData, _enemyProperty and _cpuName: from a fixed row
 * in the tutorial, otherwise from a random row whose score range holds the player's GameScore.
 */
namespace Trovik;

// The choice of a computer opponent.
public sealed partial class CurlingPresenter
{
    private const int FallbackItemId = 1;

    private string _cpuName = "";

    public CpuData? EnemyCpuData { get; private set; }

    /// <summary>A highest score of 0 means that there is none.</summary>
    public static bool IsValidScore(int score, int minScore, int maxScore) =>
        score >= minScore && (maxScore == 0 || score < maxScore);

    public void StartCpuMode()
    {
        // First, so that the disconnection is not taken for a failure when it is reported.
        CurrentPlayMode = PlayMode.CPU;
        Rooms.CloseAndHideRoom();
        Rooms.GoOffline();
        SelectCpu();
    }

    /// <summary>
    /// An absent or empty list falls back to the buyable items, and those, if there are none, to id
    /// 1.
    /// </summary>
    private static int DrawItem(List<int>? listed, IEnumerable<int> buyable) =>
        (listed is { Count: > 0 } ? listed : buyable.DefaultIfEmpty(FallbackItemId)).Random();

    private void SelectCpu()
    {
        if (IsTutorial)
        {
            SelectTutorialCpu();
            return;
        }

        var (tables, score) = (MasterData.Instance, UserData.Instance.GameScore);
        // The lower bound counts and the upper does not: with ranges 0 to 100 and 100 to 0, a
        // score of 100 fits only the second. If no row fits, the first is taken.
        EnemyCpuData = tables.Cpu.Array.Where(row => IsValidScore(score, row.min_score, row.max_score)).Random()
            ?? tables.Cpu.Array.ElementAtOrDefault(0);
        if (EnemyCpuData is not { } cpu)
        {
            // An empty table changes the stone alone; the name stays as it was.
            _enemyProperty.StoneId = FallbackItemId;
            return;
        }

        _enemyProperty = new CurlingStoneProperty(
            DrawItem(cpu.stone_ids, tables.Stone.Array.Where(row => row.buyable == 1).Select(row => row.id)),
            DrawItem(cpu.deco_ids, tables.Deco.Array.Where(row => row.buyable == 1).Select(row => row.id)),
            PlayerProperty.Rank);
        _cpuName = LocalizeUtil.SelectCpuName(cpu.name_ids?.Random() ?? 0);
    }

    private void SelectTutorialCpu()
    {
        EnemyCpuData = MasterData.Instance.Cpu.ByID(Rules.tutorial_cpu);
        // The first listed ids are taken without a draw, so the tutorial opponent does not vary; a
        // missing row or list gives 0.
        _enemyProperty = new CurlingStoneProperty(
            EnemyCpuData?.stone_ids?.FirstOrDefault() ?? 0, EnemyCpuData?.deco_ids?.FirstOrDefault() ?? 0, PlayerProperty.Rank);
        _cpuName = LocalizedString.Get("tut_enemy_name");
    }
}
