/*
 * Records what it is asked to do as an IDevice in plain properties, touching no real platform, so
 * that a test can set the safe area or clipboard beforehand and read the rest afterwards.
 */
namespace Trovik.Playtest;

/// <summary>A device that remembers what it was asked to do.</summary>
public sealed class TestDevice : IDevice
{
    public string Model => "Test bench";

    public string OperatingSystem => "Test OS 1.0";

    public Rect SafeArea { get; set; } = Screen.Bounds;

    public string Clipboard { get; set; } = "";

    public List<string> OpenedUrls { get; } = [];

    public bool IsKeptAwake { get; private set; }

    public Rect? TextEntry { get; private set; }

    public void OpenUrl(string url) => OpenedUrls.Add(url);

    public void KeepScreenAwake(bool awake) => IsKeptAwake = awake;

    public void SetTextEntry(Rect? area) => TextEntry = area;
}
