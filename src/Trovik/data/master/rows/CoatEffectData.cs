namespace Trovik;

/// <summary>An effect that a court can be dressed with.</summary>
[JsonRecord]
public sealed record CoatEffectData(
    int id, // 1 coins, 2 rough ice, 3 transparent panels, 4 extra wall, 5 slick ice, 6 speed panels, 7 shot panels
    int param1 // 2 and 5: friction in hundredths; 3: milliseconds; 6: speed in thousandths
) : IDatatableRecord
{
    public static string Name => "coat_effect";

    public int Key => id;
}
