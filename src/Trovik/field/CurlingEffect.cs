namespace Trovik;

/// <summary>Spawns the particle effects of a match, and the knocks that go with them.</summary>
public sealed class CurlingEffect() : Component(new Node("Effects"))
{
    private Node? _stonePull;

    /// <summary>The effects of the running match, if there is one.</summary>
    public static CurlingEffect? Instance => Scope.Find<CurlingEffect>();

    public void PlayStoneHit(Vector2 pos)
    {
        CurlingSound.Instance?.PlayStoneHitSE();
        Play(FieldParticles.StoneHit(), pos);
    }

    public void PlayWallHit(Vector2 pos)
    {
        CurlingSound.Instance?.PlayWallHitSE();
        Play(FieldParticles.WallHit(), pos);
    }

    /// <summary>Shows the glow of a pull. Every pull is made at the same place, so it stays where it first appeared.</summary>
    public void PlayStonePull(Vector2 pos) =>
        (_stonePull ??= Node.Add(FieldParticles.StonePull().At(pos.X, pos.Y))).Active = true;

    public void StopStonePull() => _stonePull?.Active = false;

    /// <summary>Gives a stone that sets off its spray of snow.</summary>
    public void PlayStoneShot(IElement parent) => StartRoutine(WaitParticle(parent.Node.Add(FieldParticles.StoneShot())));

    /// <summary>Shows an effect once, and clears it away afterwards.</summary>
    public void Play(Node effect, Vector2 pos) => StartRoutine(WaitParticle(Node.Add(effect.At(pos.X, pos.Y))));

    protected override void OnCreated() => Scope.Set(this);

    protected override void OnDestroyed() => Scope.Remove<CurlingEffect>();

    private static IEnumerator WaitParticle(Node effect)
    {
        var systems = effect.GetInChildren<Particles>().ToList();
        yield return Wait.Until(() => !systems.Exists(system => system.IsPlaying));
        effect.Destroy();
    }
}
