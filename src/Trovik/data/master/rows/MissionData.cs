namespace Trovik;

/// <summary>A goal that pays coins when it is reached within one match.</summary>
[JsonRecord]
public sealed record MissionData(
    int id,
    int type, // the kind of event that is counted
    int count,
    int coin,
    int order // place on the result screen
) : IDatatableRecord
{
    public static string Name => "mission";

    public int Key => id;
}
