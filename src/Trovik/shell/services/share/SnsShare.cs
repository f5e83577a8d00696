namespace Trovik;

/// <summary>The sheet from which a picture of the screen is sent to a social network.</summary>
public sealed class SnsShare : ScreenPopup
{
    private readonly SnsSharePresenter _presenter;

    private SnsShare(SnsShareView view, SnsShareEvent events, Action<string>? capture) : base(view, events) =>
        _presenter = new SnsSharePresenter(view, events, capture);

    public static SnsShare Create() => Create(null);

    /// <param name="capture">Writes a picture of the screen as a PNG file at the given path; by default the screen's own.</param>
    public static SnsShare Create(Action<string>? capture)
    {
        var events = new SnsShareEvent();
        return new SnsShare(new SnsShareView(new SnsShareLayout(), events), events, capture);
    }

    public void Open() => _presenter.Open();
}
