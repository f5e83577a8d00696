namespace Trovik;

/// <summary>Counts, for one match, the events that missions are about.</summary>
public sealed class AchievedMission
{
    private readonly Dictionary<CurlingMissionType, Progress> _counts = [];

    public void Increment(CurlingMissionType missionType) =>
        Update(missionType, _counts.GetValueOrDefault(missionType).Count + 1);

    public void Update(CurlingMissionType missionType, int count) => _counts[missionType] = new Progress(missionType, count);

    /// <summary>The missions whose target is reached, in the table's order.</summary>
    public List<int> ToAchievedIdList() =>
    [
        .. MasterData.Instance.Mission.Array
            .Where(row => _counts.Values.Any(progress => progress.Completes(row)))
            .Select(row => row.id),
    ];

    private readonly record struct Progress(CurlingMissionType Type, int Count)
    {
        public bool Completes(MissionData mission) => mission.type == (int)Type && Count >= mission.count;
    }
}
