namespace Trovik;

/// <summary>What the player can ask for in the coupon box.</summary>
public sealed class CouponEvent : BaseEvent
{
    public Action? OnReceiveAll { get; set; }
}
