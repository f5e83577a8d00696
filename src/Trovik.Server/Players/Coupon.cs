using Trovik.Server.Content;

namespace Trovik.Server.Players;

/// <summary>A gift that waits in the player's box until it is received or expires.</summary>
internal sealed record Coupon(string Id, Item Item, string Message, int FinishedAt);
