namespace Trovik;

public sealed partial class CurlingStone
{
    public const int MaxColliderAtOnce = 64;

    private readonly Hit[] _cachedHitResults = new Hit[MaxColliderAtOnce];

    /// <summary>The stone that a collider belongs to, unless it is invisible.</summary>
    public static CurlingStone? GetCurlingStoneFromCollider(Collider collider) =>
        collider.Layer == Constant.Layer.CurlingBall ? collider.Node.Get<CurlingStonePart>()?.Stone : null;

    /// <summary>Lets a stone that is about to be placed meet what lies on its way there.</summary>
    public void CheckColllision(Vector2 newPos) => Rigidbody.ReportPath(newPos);

    /// <summary>Pushes away the stones that this one lies in, so that it has room to turn solid again.</summary>
    public void CheckPenetration()
    {
        var count = Scenes.Current.Physics.Overlap(Rigidbody, _cachedHitResults);
        foreach (var hit in _cachedHitResults.AsSpan(0, count))
            GetCurlingStoneFromCollider(hit.Collider)?.ApplyPenetrationForce(Position);
    }

    private void ApplyPenetrationForce(Vector2 center) => Rigidbody.AddImpulse(
        (Position - center).Normalized() * (0.001f * MasterData.Instance.Constant.penetration_penalty_force));

    private void OnCollideInternal(Hit hit)
    {
        var touched = hit.Collider.Node;
        switch (hit.Collider.Layer)
        {
            case Constant.Layer.CurlingItem:
                touched.Get<CurlingCoin>()?.OnCollideStone(this);
                break;
            case Constant.Layer.CurlingCourseOut:
                touched.Get<CurlingCoatLimit>()?.OnCollideStone(this);
                break;
            case Constant.Layer.CurlingPanel:
                touched.Get<CurlingCoatEffectPanel>()?.OnCollideStone(this);
                break;
            case Constant.Layer.CurlingWall when IsEnoughVelocity() && !IsSimulationMode:
                OnCollideWall(hit.Point);
                break;
            case Constant.Layer.CurlingBall when GetCurlingStoneFromCollider(hit.Collider) is { } other && !IsSimulationMode:
                OnCollideStone(other, hit.Point);
                break;
        }
    }

    private void OnCollideWall(Vector2 hitPos)
    {
        ChangeFace(StoneFaceType.Angry, loop: false, playVoice: true);
        _look.Jolt();
        _effect.PlayWallHit(hitPos);
        if (IsMine)
            _event.OnCollidedWithWall?.Invoke();
    }

    // Both stones of a knock come here, and only one of them should spark.
    private void OnCollideStone(CurlingStone other, Vector2 hitPos)
    {
        var isFaster = Velocity.LengthSquared() > other.Velocity.LengthSquared();
        ChangeFace(isFaster ? StoneFaceType.Angry : StoneFaceType.Happy, loop: false, playVoice: true);
        _look.Jolt();
        if (!isFaster)
            _effect.PlayStoneHit(hitPos);
        if (other.IsMine != IsMine)
            _event.OnCollidedWithEnemyStone?.Invoke();
    }
}
