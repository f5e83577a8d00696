namespace Trovik;

/// <summary>The objects that live for the whole run, whatever the scene.</summary>
public static class EssentialObjects
{
    public static void InstantiateEssentialObjects()
    {
        Scenes.Persistent.Add(GlobalCanvas.Create());
        Scenes.Persistent.Add(new AudioManager(new Node("AudioManager")));
    }
}
