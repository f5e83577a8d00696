namespace Trovik;

/// <summary>One row of the top list. <see cref="Order"/> is the player's place and <see cref="Rank"/> their tier.</summary>
public sealed class RankingCellData(Definition.GameProfile profile, int order, int rank)
{
    public string Name => profile.user_name;

    public int Id => profile.user_id;

    public int StoneId => profile.decorated_stone?.stone_id ?? 0;

    public int DecoId => profile.decorated_stone?.deco_id ?? 0;

    public int Score => profile.score;

    public int Order => order;

    public int Rank => rank;
}
