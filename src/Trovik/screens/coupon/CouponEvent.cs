namespace Trovik;

public sealed class CouponEvent : BaseEvent
{
    public Action? OnReceiveAll { get; set; }
}
