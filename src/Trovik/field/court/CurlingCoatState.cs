namespace Trovik;

/// <summary>The state of the ice.</summary>
public sealed class CurlingCoatState
{
    /// <summary>The factor on the friction of every stone that is made from now on.</summary>
    public float CoatFrictionCoefficient { get; set; } = 1;
}
