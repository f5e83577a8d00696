namespace Trovik;

/// <summary>The sheet from which a picture of the screen is sent to a social network.</summary>
public sealed class SnsShare : ScreenPopup
{
    private readonly SnsSharePresenter _presenter;

    private SnsShare(SnsShareView view, SnsShareEvent events) : base(view, events) =>
        _presenter = new SnsSharePresenter(view, events);

    public static SnsShare Create()
    {
        var events = new SnsShareEvent();
        return new SnsShare(new SnsShareView(new SnsShareLayout(), events), events);
    }

    public void Open() => _presenter.Open();
}
