using Trovik.Rooms;

namespace Trovik;

/// <summary>The terms of a match. Each device draws its own, and those of the room's creator hold for both.</summary>
/// <param name="Seed">Picks the layouts, and who throws first.</param>
/// <param name="UUID">The match's id on the game server.</param>
/// <param name="CharacterRouletteId">The court effect.</param>
/// <param name="RankingPoint">The creator's game score, by which the lobby pairs players.</param>
public record struct CurlingRoomProperty(int Seed, string UUID, int CharacterRouletteId, int RankingPoint)
{
    public const string KeySeed = "s";
    public const string KeyUUID = "u";
    public const string KeyCharacterRoulette = "c";
    public const string KeyRankingPoint = "C0";

    public readonly bool IsMasterClientFirstAttacker => int.IsEvenInteger(Seed);

    public void Update(int seed) => Seed = seed;

    public void Update(int seed, string uuid, int characterRouletteId, int rankingPoint) =>
        this = new CurlingRoomProperty(seed, uuid, characterRouletteId, rankingPoint);

    public readonly PropertyTable ToProperty() => new()
    {
        [KeySeed] = Seed,
        [KeyUUID] = UUID,
        [KeyCharacterRoulette] = CharacterRouletteId,
        [KeyRankingPoint] = RankingPoint,
    };

    /// <summary>A key that is absent, or holds another type, leaves its field alone.</summary>
    public void FromProperty(PropertyTable? table)
    {
        if (table == null)
            return;
        Update(
            table.GetInt(KeySeed) ?? Seed,
            table.GetString(KeyUUID) is { Length: > 0 } uuid ? uuid : UUID,
            table.GetInt(KeyCharacterRoulette) ?? CharacterRouletteId,
            table.GetInt(KeyRankingPoint) ?? RankingPoint);
    }
}
