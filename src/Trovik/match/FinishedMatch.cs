namespace Trovik;

/// <summary>What a match hands to the result screen. The computer has no name here.</summary>
public sealed record FinishedMatch(
    ApiResponseSchema.FinishCurlingApi Response, CurlingStoneProperty EnemyProperty, string EnemyName, bool IsPrivateMatch);
