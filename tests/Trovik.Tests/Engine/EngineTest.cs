namespace Trovik.Tests.Engine;

/// <summary>A test that is its own driver: a bare run without the game, at a round hundred frames a second.</summary>
public abstract class EngineTest : Driver
{
    protected const float FrameTime = 0.01f;

    protected EngineTest() => Application.TargetFrameRate = 100;

    protected static Node Ui => Scenes.Current.Ui;

    protected static Node World => Scenes.Current.World;

    /// <summary>Sizes labels and lines up stacks, as drawing would.</summary>
    protected static void Arrange() => Input.HitTest(default);

    protected void StepIntoFault(string message) =>
        Assert.Contains(message, Assert.Throws<PlaytestException>(() => Step()).Message);
}
