namespace Trovik;

/// <summary>The stones and decorations that the player owns, in the server's order, and the current choice of each.</summary>
public sealed class UserStoneData
{
    public const int EmptyIndex = -1;

    private readonly List<int> _stoneIds = [];
    private readonly List<int> _decoIds = [];

    public UserStoneData()
    {
    }

    public UserStoneData(Definition.Profile profile)
    {
        _stoneIds.AddRange(profile.stone_ids);
        _decoIds.AddRange(profile.deco_ids);
        UpdateCurrentStone(profile.decorated_stone);
    }

    public IReadOnlyList<int> StoneIds => _stoneIds;

    public IReadOnlyList<int> DecoIds => _decoIds;

    public int CurrentStoneIndex { get; set; }

    public int CurrentDecoIndex { get; set; } = EmptyIndex;

    /// <summary>0 when no owned stone is chosen.</summary>
    public int CurrentStoneId => _stoneIds.ElementAtOrDefault(CurrentStoneIndex);

    /// <summary>0 when none is worn.</summary>
    public int CurrentDecoId => _decoIds.ElementAtOrDefault(CurrentDecoIndex);

    public bool IsWearingDeco => CurrentDecoIndex >= 0 && CurrentDecoIndex < _decoIds.Count;

    public void UpdateCurrentStone(Definition.DecoratedStone? decoratedStone)
    {
        CurrentStoneIndex = decoratedStone == null ? 0 : _stoneIds.IndexOf(decoratedStone.stone_id);
        CurrentDecoIndex = decoratedStone?.deco_id is { } decoId ? _decoIds.IndexOf(decoId) : EmptyIndex;
    }

    /// <summary>False, and no change, when the stone is not owned.</summary>
    public bool UpdateCurrentStone(int stoneId)
    {
        if (!HasStone(stoneId))
            return false;
        CurrentStoneIndex = _stoneIds.IndexOf(stoneId);
        return true;
    }

    /// <summary>False, and no change, when the decoration is not owned.</summary>
    public bool UpdateCurrentDeco(int decoId)
    {
        if (!HasDeco(decoId))
            return false;
        CurrentDecoIndex = _decoIds.IndexOf(decoId);
        return true;
    }

    public void MoveCurrentStone(bool forward)
    {
        if (_stoneIds.Count > 1)
            CurrentStoneIndex = Step(CurrentStoneIndex, _stoneIds.Count, forward);
    }

    /// <summary>Goes round a ring in which "none" lies between the last decoration and the first.</summary>
    public void MoveCurrentDeco(bool forward) => CurrentDecoIndex = Step(CurrentDecoIndex + 1, _decoIds.Count + 1, forward) - 1;

    public bool HasStone(int stoneId) => _stoneIds.Contains(stoneId);

    public bool HasDeco(int decoId) => _decoIds.Contains(decoId);

    public void AddStone(int stoneId)
    {
        if (!HasStone(stoneId))
            _stoneIds.Add(stoneId);
    }

    public void AddDeco(int decoId)
    {
        if (!HasDeco(decoId))
            _decoIds.Add(decoId);
    }

    private static int Step(int index, int count, bool forward) => (count + index + (forward ? 1 : -1)) % count;
}
