namespace Trovik;

/// <summary>A stone's skill. Each type reads only the numbers that it needs.</summary>
[JsonRecord]
public sealed record SkillData(
    int id,
    int radius, // reach, in hundredths of a world unit
    int duration_ms,
    int type, // 1 reverse, 2 and 4 change size, 3 invisible, 5 diagonal blast, 6 attract, 7 super sweep
    int velocity_factor, // hundredths
    int force_factor, // hundredths
    int friction_factor, // thousandths, added to the sweeping coefficient
    int size_factor // hundredths: the new scale, or the width of the blast
) : IDatatableRecord
{
    public static string Name => "skill";

    public int Key => id;
}
