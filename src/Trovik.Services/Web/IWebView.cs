namespace Trovik.Services;

/// <summary>A web page inside the game. It is hidden until it is told to show.</summary>
public interface IWebView
{
    event Action? LoadStarted;

    /// <summary>Raised with whether the page arrived.</summary>
    event Action<bool>? LoadFinished;

    /// <summary>The page asks to be closed; the view itself does nothing about it.</summary>
    event Action? CloseRequested;

    /// <summary>The title of the page that is shown.</summary>
    string Title { get; }

    bool IsVisible { get; set; }

    bool CanGoBack { get; }

    bool CanGoForward { get; }

    void Load(string url);

    void GoBack();

    void GoForward();

    /// <summary>Stops loading, and forgets the page and the history.</summary>
    void Clear();
}
