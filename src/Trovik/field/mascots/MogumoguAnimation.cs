/*
 * Stages the snack scene and its voices. StartMogumoguTime draws a row of master data, starts the
 * voice routine and builds a set with seated mascots, food and a dish. FinishMogumoguTime removes
 * the set and stops the routine. _currentLocation and _voiceRoutine hold what is running, so a new
 * start can replace it.
 */
namespace Trovik;

/// <summary>The mascots' snack break, which passes the time while the opponent throws.</summary>
public sealed class MogumoguAnimation(Node node) : Component(node)
{
    public const int AllMemberCount = 7;
    public const int MaxPlayVoiceCount = 2;

    private const float VoicePause = 2.5f;
    private const int DefaultFoodId = 1;

    private readonly AudioSource _voiceSource = AudioManager.VoiceSource(node);
    private Dictionary<int, AudioClip[]> _candidateVoices = [];
    private MogumoguCharacterLocation? _currentLocation;
    private Routine? _voiceRoutine;

    /// <summary>Draws one of the character's rows by weight; null when it has none.</summary>
    public static MogumoguData? SelectMogumoguData(int targetCharacterId)
    {
        var candidates = MasterData.Instance.Mogumogu.Array.Where(row => row.target_character == targetCharacterId).ToList();
        var weight = candidates.Sum(row => row.weight);
        var drawn = Application.Random.Next(Math.Max(weight, 0));
        // Each row takes its weight off the total until the rest is no more than the number drawn.
        // With weights 2 and 3, drawn is 0 to 4: the first row leaves 3 and wins on 3 or 4, the
        // second leaves 0 and wins on 0 to 2.
        return candidates.Find(row => (weight -= row.weight) <= drawn) ?? candidates.LastOrDefault();
    }

    /// <summary>True when there is something to see. Private matches get the same show as all others.</summary>
    public bool StartMogumoguTime(int targetCharacterId, bool isPrivateMatch)
    {
        StopVoice();
        if (SelectMogumoguData(targetCharacterId) is not { } row)
            return false;
        LoadVoice(row);
        _voiceRoutine = StartRoutine(PlayVoice(targetCharacterId));
        // The result speaks for the picture alone; the voices have started by now whatever it is.
        return InstantiateLocation(row);
    }

    public void FinishMogumoguTime()
    {
        _currentLocation?.Node.Destroy();
        _currentLocation = null;
        StopVoice();
    }

    /// <summary>A line that has begun is spoken to its end.</summary>
    public void StopVoice() => _voiceRoutine?.Stop();

    /// <summary>
    /// A random food that cannot be loaded gives way to the default one. A row without foods gives
    /// null, and the mascots then sit with empty hands.
    /// </summary>
    private static MogumoguFood.Prefab? GetFoodPrefab(MogumoguData row) =>
        row.foods is { Count: > 0 } foods ? MogumoguFood.Load(foods.Random()) ?? MogumoguFood.Load(DefaultFoodId) : null;

    /// <summary>
    /// Distinct is needed because ToDictionary throws on a repeated key. A character without voices
    /// still gets an entry, so Count is the number of different characters.
    /// </summary>
    private void LoadVoice(MogumoguData row) => _candidateVoices =
        (row.animating_characters ?? []).Distinct().ToDictionary(id => id, id => FileUtil.LoadCharacterVoice(id)?.mogumogu ?? []);

    private IEnumerator PlayVoice(int firstCharacterId)
    {
        if (_candidateVoices.Count == AllMemberCount)
            yield return Say(Sounds.AllMemberVoice);
        if (!_candidateVoices.ContainsKey(firstCharacterId))
            yield break;
        // The target character speaks first, and a random member of the cast, perhaps the same
        // one, speaks next.
        for (int i = 0, speaker = firstCharacterId; i < MaxPlayVoiceCount; i++, speaker = _candidateVoices.Keys.Random())
            yield return Say(_candidateVoices[speaker].Random());
    }

    private IEnumerator Say(AudioClip? line)
    {
        _voiceSource.PlayOneShot(line);
        yield return Wait.Until(() => !_voiceSource.IsPlaying);
        yield return Wait.Seconds(VoicePause);
    }

    private bool InstantiateLocation(MogumoguData row)
    {
        var cast = row.animating_characters ?? [];
        // A location type of 0 lets the size of the cast choose the set: three characters get set
        // 3, while two match none and end in false.
        if (MogumoguCharacterLocation.Create(row.location_type != 0 ? row.location_type : cast.Count) is not { } location)
            return false;
        var food = GetFoodPrefab(row);
        if (food != null)
            location.Serve(food.SpriteOnTable);
        // Take keeps the index within the seats; characters beyond them are left out.
        foreach (var (index, characterId) in cast.Take(location.LocationCount).Index())
        {
            var seat = location.GetLocation(index);
            // Mascots face right by default, so those right of the centre are flipped to look
            // inwards.
            if (MogumoguCharacter.Create(characterId, flipped: seat.Position.X > 0) is not { } character)
                continue;
            seat.Add(character);
            if (food != null)
                character.Serve(new MogumoguFood(food));
        }

        // The former set goes only once the new one is complete, so a failed start leaves it in
        // place.
        _currentLocation?.Node.Destroy();
        _currentLocation = Node.Add(location.Playing(set => Clips.SlideIn(set, new Vector2(0, -190))));
        return true;
    }
}
