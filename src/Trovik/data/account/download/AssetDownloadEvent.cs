namespace Trovik;

/// <summary>Holds only the back key, which nobody answers during a download.</summary>
public sealed class AssetDownloadEvent : BaseEvent;
