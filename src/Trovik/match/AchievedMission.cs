namespace Trovik;

/// <summary>Counts, for one match, the events that missions are about.</summary>
public sealed class AchievedMission
{
    private readonly Dictionary<CurlingMissionType, int> _counts = [];

    public void Increment(CurlingMissionType missionType) => Update(missionType, _counts.GetValueOrDefault(missionType) + 1);

    public void Update(CurlingMissionType missionType, int count) => _counts[missionType] = count;

    /// <summary>The missions whose target is reached, in the table's order.</summary>
    public List<int> ToAchievedIdList() =>
    [
        .. MasterData.Instance.Mission.Array
            .Where(row => _counts.TryGetValue((CurlingMissionType)row.type, out var count) && count >= row.count)
            .Select(row => row.id),
    ];
}
