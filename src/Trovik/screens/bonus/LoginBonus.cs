namespace Trovik;

/// <summary>The daily roulette. The server has granted the prize already; this popup only presents it.</summary>
public sealed class LoginBonus : ScreenPopup
{
    private readonly LoginBonusPresenter _presenter;

    private LoginBonus(LoginBonusView view, LoginBonusEvent events) : base(view, events) =>
        _presenter = new LoginBonusPresenter(view, events);

    public static LoginBonus Create()
    {
        var events = new LoginBonusEvent();
        return new LoginBonus(new LoginBonusView(new LoginBonusLayout(), events), events);
    }

    /// <param name="virtualCurrency">The balance with the prize in it, to be applied once the player has seen that.</param>
    public void Open(Definition.LoginBonus loginBonus, Definition.VirtualCurrency virtualCurrency) =>
        _presenter.Open(loginBonus, virtualCurrency);
}
