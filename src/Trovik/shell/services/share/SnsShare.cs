namespace Trovik;

/// <summary>The sheet from which a picture of the screen is sent to a social network.</summary>
public sealed class SnsShare(SnsShareView view, SnsShareEvent events, SnsSharePresenter presenter) : ScreenPopup(view, events)
{
    public static SnsShare Create()
    {
        var events = new SnsShareEvent();
        var view = new SnsShareView(new SnsShareLayout(), events);
        return new SnsShare(view, events, new SnsSharePresenter(view, events));
    }

    public void Open() => presenter.Open();
}
