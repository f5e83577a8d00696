/*
 * Draws one row of the top list: place, stone, name, points and tier icon. All the parts are built
 * with the cell, and UpdateCell fills them from a RankingCellData. SetOrder then chooses between a
 * medal on gold and a plain number.
 */
using System.Globalization;

namespace Trovik;

/// <summary>One player of the top list. The first three places wear medals, on gold.</summary>
internal sealed class RankingCell : ScrollerCell
{
    public const float Height = 68;

    /// <summary>
    /// Sets both how many pictures are loaded, from place_1 upwards, and which places count as
    /// medal places, so each place up to it needs its picture.
    /// </summary>
    private const int MedalCount = 3;

    private static readonly Color DefaultBaseColor = Palette.Ice.Light;
    private static readonly Color SpecialBaseColor = Palette.Sun.Light;

    /// <summary>
    /// Each cell holds all the medals, stacked at one spot, and SetOrder switches between them.
    /// </summary>
    private readonly Image[] _specialOrders =
        [.. Enumerable.Range(1, MedalCount).Select(place => Kit.Picture($"Ranking/place_{place}").At(Anchor.Left, 12))];

    private readonly Box _base = new() { Radius = 22, OutlineColor = Palette.Ink, OutlineWidth = Kit.OutlineWidth };
    private readonly Label _order = Kit.Label("", 28).Tinted(Palette.Slate).Sized(52, 40).Named("Place");
    private readonly UIStone _stone = new(70);
    private readonly AutoScaledText _playerName = new AutoScaledText(Kit.Label("", 23).Aligned(Anchor.Left), 176).Named("Name");
    private readonly AutoScaledText _score = new AutoScaledText(Kit.Label("", 21).Aligned(Anchor.Right), 100).Named("Points");
    private readonly RankIconSprite _rankIcon = new(56);

    private RankingCell() : base(new Node("Ranked").Sized(500, Height)) => Node.Add(_base.Fill(0, 3, 0, 2))
        .With(_specialOrders)
        .With(
            _order.At(Anchor.Left, 12),
            _stone.At(Anchor.Left, 66, -2),
            _playerName.At(Anchor.Left, 142),
            _score.At(Anchor.Right, -74),
            _rankIcon.At(Anchor.Right, -12));

    /// <summary>
    /// Handed to the scroller as the factory for its cells.
    /// </summary>
    public static RankingCell Create() => new();

    /// <summary>
    /// Writes every part that depends on the row, so a cell that showed another player before keeps
    /// nothing of them.
    /// </summary>
    public void UpdateCell(RankingCellData data)
    {
        SetOrder(data.Order);
        _stone.UpdateStoneIcon(data.StoneId);
        _stone.UpdateDecoIcon(data.DecoId);
        _playerName.Text = data.Name;
        _score.Text = RankingSeasonView.Points(data.Score);
        _rankIcon.UpdateIcon(data.Rank);
    }

    public void SetOrder(int order)
    {
        // Place 2 lights picture 1 and blanks the number, which shares the medal's corner. Place 4
        // matches no picture, so the number is written and the base goes back to its default
        // colour. Both branches must set everything, or a cell that had a medal would stay gold.
        var hasMedal = order is >= 1 and <= MedalCount;
        for (var i = 0; i < MedalCount; i++)
            _specialOrders[i].Node.Active = i == order - 1;
        _order.Text = hasMedal ? "" : order.ToString(CultureInfo.InvariantCulture);
        _base.BottomColor = hasMedal ? SpecialBaseColor : DefaultBaseColor;
    }
}
