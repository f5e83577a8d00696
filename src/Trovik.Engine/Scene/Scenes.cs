namespace Trovik.Engine;

/// <summary>The named scenes, of which one runs at a time.</summary>
public static class Scenes
{
    public static Scene Current => Run.Current.Stage.Scene;

    /// <summary>The UI root that survives scene changes, drawn over the scene's own.</summary>
    public static Node Persistent => Run.Current.Stage.Persistent;

    /// <summary>Names a scene. Its builder fills an empty scene, which comes to life as a whole afterwards.</summary>
    public static void Register(string name, Action<Scene> build) => Run.Current.Stage.Builders[name] = build;

    /// <summary>Replaces the current scene at once.</summary>
    public static void Load(string name) => Run.Current.Stage.Activate(name);

    /// <summary>Replaces the current scene at the end of the first frame in which the load allows it.</summary>
    public static SceneLoad BeginLoad(string name) => Run.Current.Stage.BeginLoad(name);
}
