namespace Trovik.Engine;

/// <summary>One screen's worth of nodes: a world seen through a camera, and the UI over it.</summary>
public sealed class Scene
{
    internal Scene(string name)
    {
        Name = name;
        Ui = Stage.ScreenRoot(name);
    }

    public string Name { get; }

    public Node World { get; } = new("World");

    public Node Ui { get; }

    public Camera Camera { get; } = new();

    public PhysicsWorld Physics { get; } = new();
}
