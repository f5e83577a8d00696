namespace Trovik;

/// <summary>The holder that a scene under development puts its test panels in.</summary>
public sealed class DebugUI(Node node) : Component(node);
