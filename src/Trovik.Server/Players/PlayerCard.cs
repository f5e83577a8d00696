namespace Trovik.Server.Players;

/// <summary>The part of a <see cref="Player"/> that others see. It reads straight from a saved one.</summary>
internal sealed record PlayerCard(int Id, string Name, int StoneId, int? DecoId);
