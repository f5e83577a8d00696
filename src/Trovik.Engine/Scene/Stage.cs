/*
 * Holds the scene's world and UI roots and a persistent UI root, and swaps scenes. BeginLoad only
 * records a pending load; FinishLoad carries it out through Activate once it is allowed. Activate
 * destroys the old scene before it builds the new one, and Arrange walks the live trees to run
 * their arrangers.
 */
namespace Trovik.Engine;

/// <summary>The roots of everything alive in a run.</summary>
internal sealed class Stage : IDisposable
{
    private SceneLoad? _load;

    public Stage()
    {
        Persistent.BecomeRoot();
        Scene.World.BecomeRoot();
        Scene.Ui.BecomeRoot();
    }

    public Dictionary<string, Action<Scene>> Builders { get; } = [];

    public Scene Scene { get; private set; } = new("");

    public Node Persistent { get; } = ScreenRoot("Persistent");

    /// <summary>
    /// A root has no parent, so its position is simply where its centred pivot lies: on a 1920 by
    /// 1080 screen that is (960, 540), and the rectangle runs from (0, 0) to (1920, 1080).
    /// </summary>
    public static Node ScreenRoot(string name) =>
        new(name) { Size = Screen.Size, Position = Screen.Size / 2, SortingLayer = SortingLayer.UI };

    public SceneLoad BeginLoad(string name) => Builders.ContainsKey(name)
        ? _load = new SceneLoad(name)
        : throw new ArgumentException($"There is no scene \"{name}\".", nameof(name));

    public void FinishLoad()
    {
        if (_load is not { AllowActivation: true } load)
            return;
        // Cleared first, so that a load begun during the activation is kept rather than wiped.
        _load = null;
        Activate(load.Name);
        load.IsDone = true;
    }

    public void Activate(string name)
    {
        DestroyScene();
        Scene = new Scene(name);
        Log.Guard(Scene, Builders[name]);
        Scene.World.BecomeRoot();
        Scene.Ui.BecomeRoot();
    }

    public void Arrange()
    {
        Arrange(Scene.World);
        Arrange(Scene.Ui);
        Arrange(Persistent);
    }

    public void Dispose()
    {
        DestroyScene();
        Persistent.Destroy();
    }

    private static void Arrange(Node node)
    {
        if (!node.IsLive)
            return;
        // Children go first, so that an arranger finds their sizes already settled.
        for (var i = 0; i < node.Children.Count; i++)
            Arrange(node.Children[i]);
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is IArranger arranger and Component { Enabled: true })
                arranger.Arrange();
        }
    }

    private void DestroyScene()
    {
        Scene.Ui.Destroy();
        Scene.World.Destroy();
    }
}
