namespace Trovik;

/// <summary>The box of gifts that the server holds for the player.</summary>
public sealed class Coupon : ScreenPopup
{
    private readonly CouponPresenter _presenter;

    private Coupon(CouponView view, CouponEvent events) : base(view, events) => _presenter = new CouponPresenter(view, events);

    public static Coupon Create()
    {
        var events = new CouponEvent();
        return new Coupon(new CouponView(new CouponLayout(), events), events);
    }

    public void Open() => _presenter.Open();
}
