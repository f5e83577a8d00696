namespace Trovik;

/// <summary>The settings popup: the four switches, the coin balances, and the ways to the account's other pages.</summary>
public sealed class Option : ScreenPopup
{
    private readonly OptionPresenter _presenter;

    private Option(OptionView view, OptionEvent events) : base(view, events) => _presenter = new OptionPresenter(view, events);

    public static Option Create()
    {
        var events = new OptionEvent();
        return new Option(new OptionView(new OptionLayout(), events), events);
    }

    public void Open() => _presenter.Open();
}
