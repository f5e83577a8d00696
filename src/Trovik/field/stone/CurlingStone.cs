namespace Trovik;

/// <summary>
/// One stone on the sheet: its body, its parts and its house effect. What it does when it touches something is in the
/// file beside this one. In simulation mode it moves as ever, but shows, says and reports nothing.
/// </summary>
public sealed partial class CurlingStone : Component
{
    public const float StopVelocitySq = 0.01f;
    public const float EnoughVelocitySq = 0.01f;

    private const float LeastFriction = 0.01f;
    private const float GhostOpacity = 0.75f;

    private readonly Color _iceColor = Color.Hex(0xCFEBFF);
    private readonly CurlingEvent _event;
    private readonly CurlingEffect _effect;
    private readonly CurlingStoneLook _look;
    private readonly List<CurlingStonePart> _parts = [];
    private CurlingStoneBase? _base;
    private CurlingStoneFace? _face;
    private CurlingStoneDeco? _deco;
    private int _appliedHouseEffectCount;
    private bool _isInHouse;

    public CurlingStone(CurlingEvent hub, CurlingEffect effect) : base(new Node("Stone"))
    {
        (_event, _effect) = (hub, effect);

        // A stone that the tables do not know keeps this drag. With none, its throw would never end.
        Rigidbody = new Rigidbody(Node) { Drag = 0.75f, InertiaPerMass = 0.32f, AngularDrag = 0.9f, OnTouch = OnCollideInternal };
        _look = Node.Add(new CurlingStoneLook(Rigidbody));
    }

    public int NetworkId { get; private set; } = -1;

    public bool IsMine { get; private set; }

    public StoneData? StoneData { get; private set; }

    public bool IsSimulationMode { get; set; }

    /// <summary>What a skill adds to the strength of sweeping.</summary>
    public float AdditionalSwipeFactor { get; set; }

    public Rigidbody Rigidbody { get; }

    public Vector2 Position => Rigidbody.Position;

    public Vector2 Velocity
    {
        get => Rigidbody.Velocity;
        set => Rigidbody.Velocity = value;
    }

    public float Mass
    {
        get => Rigidbody.Mass;
        set => Rigidbody.Mass = value;
    }

    public float Friction
    {
        get => Rigidbody.Drag;
        set => Rigidbody.Drag = MathF.Max(LeastFriction, value);
    }

    /// <summary>Without the scale that a skill may have given the stone.</summary>
    public float Radius => _base?.Radius ?? 0;

    public bool IsStopped => Rigidbody.IsSleeping || Velocity.LengthSquared() < StopVelocitySq;

    public bool IsAppliedHouseEffect => _look.IsFrozen;

    public int StopInsideHouseCount => _appliedHouseEffectCount;

    /// <summary>A stone freezes only once in a match.</summary>
    public bool EnableToApplyHouseEffect => _appliedHouseEffectCount == 0;

    private static float HouseEffectMass => MasterData.Instance.Constant.house_effect_mass * 0.01f;

    /// <summary>Gives a new stone its looks, weight and friction.</summary>
    public void UpdateSprite(CurlingStoneProperty prop, CurlingCoatState coatState)
    {
        LoadStone(MasterData.Instance.Stone.ByID(prop.StoneId), coatState);
        if (StoneData != null)
            LoadDeco(MasterData.Instance.Deco.ByID(prop.DecoId));
        SetInvisible(false);
    }

    public void UpdateNetworkId(int networkId, bool isMine)
    {
        (NetworkId, IsMine, Node.Name) = (networkId, isMine, $"Stone{networkId}");
        _look.ShowOwner(isMine);
    }

    /// <summary>The throw: force and torque are impulses.</summary>
    public void Shoot(Vector2 force, float torque)
    {
        Rigidbody.AddImpulse(force);
        Rigidbody.AddAngularImpulse(torque);
        if (IsSimulationMode || CurlingSound.Instance is not { } sound)
            return;
        sound.PlayThrowSE();
        sound.CurlingVoice.PlayShoot(IsMine);
    }

    /// <summary>Sweeping: force and torque act during the coming step.</summary>
    public void Curve(Vector2 force, float torque)
    {
        Rigidbody.AddForce(force);
        Rigidbody.AddTorque(torque);
    }

    /// <summary>Moves a stone that is replayed rather than simulated.</summary>
    public void UpdateTransform(Vector2 pos, float angle, bool checkCollision)
    {
        if (checkCollision)
            CheckColllision(pos);
        Rigidbody.MoveTo(pos, angle);
    }

    public float CalcAngle() => Maths.DeltaAngle(0, Rigidbody.Angle);

    public void ResetVelocity() => Rigidbody.Sleep();

    public bool IsEnoughVelocity() => Velocity.LengthSquared() > EnoughVelocitySq;

    public bool IsInvisible() => _base?.Collider.Layer == Constant.Layer.CurlingHiddenBall;

    /// <summary>An invisible stone passes through other stones, though not through walls.</summary>
    public void SetInvisible(bool invisible)
    {
        var layer = invisible ? Constant.Layer.CurlingHiddenBall : Constant.Layer.CurlingBall;
        _base?.Collider.Layer = layer;
        _deco?.Collider?.Layer = layer;
        _look.IsGhost = invisible;
        UpdateOpacity(invisible ? GhostOpacity : 1);
    }

    public void UpdateOpacity(float opacity)
    {
        foreach (var part in _parts)
            part.UpdateOpacity(opacity);
    }

    /// <summary>A voice index outside the character's lines picks one at random.</summary>
    public void ChangeFace(StoneFaceType faceType, bool loop, bool playVoice, int voiceIndex = -1)
    {
        if (IsSimulationMode)
            return;
        _face?.ChangeFace(faceType, loop);
        if (playVoice)
            CurlingSound.Instance?.CurlingVoice.PlayReaction(IsMine, faceType, voiceIndex);
    }

    public void SetIsInHouse(bool isInHouse)
    {
        if (isInHouse == _isInHouse)
            return;
        _isInHouse = isInHouse;
        ChangeFace(isInHouse ? StoneFaceType.Happy : StoneFaceType.Sad, loop: false, playVoice: true, isInHouse ? -1 : 1);
    }

    /// <summary>Freezes the stone to the ice, which makes it harder to knock away.</summary>
    public void ApplyHouseEffect()
    {
        if (IsAppliedHouseEffect)
            return;
        _appliedHouseEffectCount++;
        SetFrozen(true);
    }

    public void RemoveHouseEffect()
    {
        if (IsAppliedHouseEffect)
            SetFrozen(false);
    }

    public bool ContainsPoint(Vector2 worldPoint) =>
        _base != null && Vector2.DistanceSquared(worldPoint, Position) <= Radius * Radius;

    /// <summary>How far the stone reaches from its centre, decoration included.</summary>
    public float CalcBoundsRadius() => MathF.Max(Radius, _deco == null ? 0 : MathF.Abs(_deco.Node.Position.Y) + _deco.Height / 2);

    private void LoadStone(StoneData? data, CurlingCoatState coatState)
    {
        StoneData = data;
        if (data == null)
            return;
        _base = FileUtil.LoadStoneBase(data);
        if (_base != null)
        {
            Attach(_base, Constant.SortingOrder.StoneBase);
            Friction = data.friction * 0.01f * coatState.CoatFrictionCoefficient;
            Mass = data.weight * 0.01f;
        }

        _face = FileUtil.LoadFace(data);
        if (_face != null)
            Attach(_face, Constant.SortingOrder.StoneFace);
    }

    private void LoadDeco(DecoData? data)
    {
        if (data == null || FileUtil.LoadDeco(data) is not { } deco)
            return;
        deco.AdjustCenter(data);
        Attach(deco, Constant.SortingOrder.StoneDeco);
        _deco = deco;
    }

    private void Attach(CurlingStonePart part, int sortingOrder) => _parts.Add(_look.Parts.Add(part.Sorted(sortingOrder)));

    private void SetFrozen(bool isFrozen)
    {
        Mass += isFrozen ? HouseEffectMass : -HouseEffectMass;
        _look.IsFrozen = isFrozen;
        foreach (var part in _parts)
            part.UpdateColor(isFrozen ? _iceColor : Color.White);
    }
}
