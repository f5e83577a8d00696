namespace Trovik.Engine;

/// <summary>What the game may ask of the machine that it runs on.</summary>
public interface IDevice
{
    string Model { get; }

    string OperatingSystem { get; }

    /// <summary>The system language by its English name, such as "Japanese".</summary>
    string Language => "English";

    /// <summary>The part of the screen that no notch or rounded corner hides.</summary>
    Rect SafeArea => Screen.Bounds;

    string Clipboard { get; }

    void OpenUrl(string url);

    void KeepScreenAwake(bool awake);

    /// <summary>Starts text entry, with the input method's window beside the given screen area; null ends it.</summary>
    void SetTextEntry(Rect? area);
}
