namespace Trovik.Server.Players;

/// <summary>The code that moves an account to another device. Only its hash is kept.</summary>
internal sealed record DeviceChangeCode(string Hash, int ExpiresAt, int TriesLeft, string? RedeemedBy = null);
