/*
 * Drives an Animator frame by frame and checks its state and the progress that its clips report.
 * Clips write their progress into _a and _b, and each step lasts 0.01 seconds.
 */
namespace Trovik.Tests.Engine;

public sealed class AnimatorTests : EngineTest
{
    private readonly Animator _animator = new(new Node());
    /// <summary>
    /// Progress runs from 0 to 1, so -1 shows that a clip has not been applied.
    /// </summary>
    private float _a = -1;
    private float _b = -1;

    public AnimatorTests() => Ui.Add(_animator);

    [Fact]
    public void AStatePlaysToItsEndAndHandsOverToTheNext()
    {
        _animator["In"] = new Clip(0.095f, t => _a = t).Then("Idle");
        _animator["Idle"] = new Clip(0.1f, t => _b = t).Looping();
        _animator.SetTrigger("In");
        _animator.SetTrigger("Unknown");
        Assert.Equal(("In", 0), (_animator.State, _a));

        // Ten frames pass the clip's 0.095 seconds, yet Idle starts at 0: the surplus is not
        // carried over.
        Step(10);
        Assert.Equal(("Idle", 1, 0), (_animator.State, _a, _b));

        Step(13);
        Assert.Equal(0.3f, _b, 3);
        Assert.Equal(1.3f, _animator.NormalizedTime, 3);
    }

    [Fact]
    public void AFinishedClipLeavesItsNodeToOthers()
    {
        _animator["In"] = new Clip(0.05f, t => _a = t);
        _animator.SetTrigger("In");
        Step(10);
        _a = 5;
        Step();
        Assert.Equal(5, _a);
    }

    [Theory]
    [InlineData(5, 0.5f, 1)]
    [InlineData(15, 1, 0.75f)]
    [InlineData(40, 1, 0)]
    public void CombinedClipsKeepTheirOwnPace(int frames, float a, float b)
    {
        // After 15 frames the second clip is 0.05 of 0.2 seconds in, and reversed that gives 0.75.
        _animator["Both"] = new Clip(0.1f, t => _a = t) + new Clip(0.2f, t => _b = t).Reversed().After(0.1f);
        _animator.SetTrigger("Both");
        Step(frames);
        Assert.Equal(a, _a, 3);
        Assert.Equal(b, _b, 3);
    }

    [Fact]
    public void LoopsKeepTheirPeriodWhenDelayedOrCombined()
    {
        _animator["Both"] = new Clip(0.1f, t => _a = t).Looping().After(0.05f) + new Clip(0.25f, t => _b = t).Looping();
        _animator.SetTrigger("Both");
        // At 0.38 seconds: 0.33 / 0.1 = 3.3 and 0.38 / 0.25 = 1.52.
        Step(38);
        Assert.Equal(0.3f, _a, 3);
        Assert.Equal(0.52f, _b, 3);
    }
}
