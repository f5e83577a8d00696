namespace Trovik;

/// <summary>The calendar of a campaign with one gift a day. The server has granted today's already.</summary>
public sealed class SpecialLoginBonus : ScreenPopup
{
    private readonly SpecialLoginBonusPresenter _presenter;

    private SpecialLoginBonus(SpecialLoginBonusView view, SpecialLoginBonusEvent events) : base(view, events) =>
        _presenter = new SpecialLoginBonusPresenter(view, events);

    public static SpecialLoginBonus Create()
    {
        var events = new SpecialLoginBonusEvent();
        return new SpecialLoginBonus(new SpecialLoginBonusView(new SpecialLoginBonusLayout(), events), events);
    }

    public void Open(Definition.SpecialLoginBonus specialLoginBonus) => _presenter.Open(specialLoginBonus);
}
