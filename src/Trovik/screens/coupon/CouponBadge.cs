/*
 * Follows the player's coupon count for as long as the component lives, and hides the badge at
 * zero.
 */
namespace Trovik;

/// <summary>The number of coupons that wait, shown while there are any.</summary>
public sealed class CouponBadge : Component
{
    private readonly Plate _root = Kit.Badge("", Palette.Coral, 32, 28).Playing(badge => Clips.Pulse(badge, 0.12f));
    private readonly List<IDisposable> _disposables = [];

    public CouponBadge() : base(new Node("CouponBadge")) => Node.Add(_root);

    protected override void OnCreated() => _disposables.Add(UserData.Instance.CouponCount.Subscribe(count =>
        (_root.Caption.Text, _root.Node.Active) = ($"{count}", count > 0)));

    /// <summary>
    /// Without this, the count would keep calling into a badge that has been destroyed.
    /// </summary>
    protected override void OnDestroyed() => _disposables.ForEach(disposable => disposable.Dispose());
}
