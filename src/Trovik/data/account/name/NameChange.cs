namespace Trovik;

/// <summary>The popup in which the player chooses the name that others see.</summary>
public sealed class NameChange : ScreenPopup
{
    private readonly NameChangePresenter _presenter;

    private NameChange(NameChangeView view, NameChangeEvent events) : base(view, events) =>
        _presenter = new NameChangePresenter(view, events);

    public static NameChange Create()
    {
        var events = new NameChangeEvent();
        return new NameChange(new NameChangeView(new NameChangeLayout(), events), events);
    }

    /// <summary>With <paramref name="hideCloseUI"/>, only an accepted name closes the popup.</summary>
    public void Open(bool hideCloseUI, Action? onNameChanged) => _presenter.Open(hideCloseUI, onNameChanged);
}
