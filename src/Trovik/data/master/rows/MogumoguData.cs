namespace Trovik;

/// <summary>One staging of the mascots' snack break.</summary>
[JsonRecord]
public sealed record MogumoguData(
    int id,
    int target_character, // the player's character that it can be drawn for
    int location_type, // the set; 0 = the one numbered by the size of the cast
    int weight, // its share of the draw
    List<int>? animating_characters, // the cast, in seat order
    List<int>? foods // one is drawn
) : IDatatableRecord
{
    public static string Name => "mogumogu";

    public int Key => id;
}
