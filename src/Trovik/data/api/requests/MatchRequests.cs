namespace Trovik.Network.ApiRequestSchema;

/// <summary>Reports the start of a match, rated or private.</summary>
[JsonRecord]
public sealed class StartCurlingApi
{
    public int user_id; // the opponent; 0 = the computer
    public required string room_id;
}

/// <summary>Reports how a match ended.</summary>
[JsonRecord]
public sealed class FinishCurlingApi
{
    public required string room_id;
    public required Definition.Result result;
    public required List<int> completed_mission_ids;
}
