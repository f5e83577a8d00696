namespace Trovik.Playtest;

/// <summary>The game did something that a player would call broken.</summary>
public sealed class PlaytestException(string message) : Exception(message);
