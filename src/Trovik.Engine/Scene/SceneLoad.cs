namespace Trovik.Engine;

/// <summary>A scene change that waits for its go-ahead. Scenes are code, so there is nothing else to wait for.</summary>
public sealed class SceneLoad(string name) : Wait
{
    public string Name => name;

    public bool AllowActivation { get; set; }

    public override bool IsOver => IsDone;

    internal bool IsDone { get; set; }
}
