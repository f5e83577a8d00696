namespace Trovik;

/// <summary>An advert on one of the court's boards.</summary>
[JsonRecord]
public sealed record CoatAdData(
    int id, // of several that qualify for a board, the lowest is shown
    int ad_id, // names its bundle
    int scale, // hundredths of the board's own scale
    int offset_x, // hundredths of a world unit
    int offset_y,
    int area, // the board that shows it
    int started_at,
    int finished_at, // exclusive, and always applies: with 0 the advert is never shown
    int sort_order
) : IDatatableRecord
{
    public static string Name => "coat_ad";

    public int Key => id;
}
