namespace Trovik.Services;

/// <summary>What the local stand-ins need to know of the game.</summary>
/// <param name="ReceiptKey">Shared with the server, which checks the sandbox store's receipts.</param>
/// <param name="StorePage">The web page that stands for the game's page in the store.</param>
public sealed record StandInSettings(string ApplicationId, string ReceiptKey, string StorePage, bool HasSocialApp);
