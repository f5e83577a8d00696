namespace Trovik.Engine;

/// <summary>A collider that was touched or found: where, and for a cast after how long a way.</summary>
public readonly record struct Hit(Collider Collider, Vector2 Point, float Distance = 0);
