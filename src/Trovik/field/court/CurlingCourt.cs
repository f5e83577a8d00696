namespace Trovik;

/// <summary>
/// The whole field of one match, built into a scene's world: it makes and keeps the stones and the court's objects. When
/// something happens, and what follows from it, is for the match to say.
/// </summary>
public sealed class CurlingCourt : Component, ISimulationField, ICoatEffectField
{
    private readonly Dictionary<int, CurlingStone> _stones = [];
    private readonly List<CurlingCoin> _coins = [];
    private readonly List<CurlingCoatEffectPanel> _coatEffectPanels = [];
    private readonly List<CurlingCoatEffectBullet> _bullets = [];
    private readonly Node _plainIce = CourtLayout.Ice();
    private readonly Node _roughIce = CourtLayout.Ice("ice_rough");
    private readonly Node _slickIce = CourtLayout.Ice("ice_slick");

    public CurlingCourt(Scene scene) : base(new Node("Court"))
    {
        (scene.Camera.Position, scene.Camera.OrthographicSize) = (CourtPlan.StoneOrigin, CourtPlan.CameraSize);
        scene.Camera.Background = Palette.Ink;
        scene.Physics.IgnoreLayers(Constant.Layer.CurlingHiddenBall, Constant.Layer.CurlingBall);
        scene.Physics.IgnoreLayers(Constant.Layer.CurlingHiddenBall, Constant.Layer.CurlingHiddenBall);
        Sheet = new CurlingSheet(scene.Camera, CourtPlan.Content, maxZoomSize: CourtPlan.CameraSize);
        Sheet.With(_plainIce, _roughIce.Hidden(), _slickIce.Hidden());
        Sheet.With(CourtLayout.Rink(), CurlingHouse, CourtLayout.Limit(Event));
        Sheet.With([StoneOrigin, Arrow, .. AdPlaceholders]);
        scene.World.Add(this.With(Sheet, Effect));
    }

    public CurlingEvent Event { get; } = new();

    public CurlingEffect Effect { get; } = new();

    public CurlingSheet Sheet { get; }

    public CurlingHouse CurlingHouse { get; } = CourtLayout.House();

    public CurlingArrow Arrow { get; } = CourtLayout.Arrow();

    public Node StoneOrigin { get; } = new("StoneOrigin") { Position = CourtPlan.StoneOrigin };

    public IReadOnlyList<CurlingCoatAdPlaceholder> AdPlaceholders { get; } = CourtLayout.Boards();

    public CurlingCoatState CoatState { get; } = new();

    /// <summary>Every stone of the match, by network id.</summary>
    public IReadOnlyDictionary<int, CurlingStone> AllStones => _stones;

    /// <summary>Every coin that was laid out, taken or not.</summary>
    public IReadOnlyList<CurlingCoin> StageCoins => _coins;

    public IReadOnlyList<CurlingCoatEffectBullet> Bullets => _bullets;

    /// <summary>The room's seed, by which both players pick the same layouts. Set it before anything is laid out.</summary>
    public int Seed { get; set; }

    public Action<CurlingCoin>? OnCoinPlaced { get; set; }

    public Action<IReadOnlyList<BoxCollider>>? OnWallsPlaced { get; set; }

    /// <summary>Puts a new stone on the origin and registers it, in place of any stone that had its id.</summary>
    public CurlingStone CreateStone(CurlingStoneProperty property, int networkId, bool isMine)
    {
        var stone = new CurlingStone(Event, Effect);
        stone.Rigidbody.Spawn(StoneOrigin.WorldPosition, StoneOrigin.WorldRotation);
        stone.UpdateSprite(property, CoatState);
        stone.UpdateNetworkId(networkId, isMine);
        _stones.GetValueOrDefault(networkId)?.Node.Destroy();
        return _stones[networkId] = Node.Add(stone);
    }

    public void CreateStageCoin() => PlaceCoins(CourtObjectLayouts.StageCoins);

    public void ActivateCoatEffectCoin() => PlaceCoins(CourtObjectLayouts.EffectCoins);

    public void ActivateCoatEffectWall()
    {
        var walls = InstantiateCoatEffect(CourtObjectLayouts.Walls, CourtLayout.Wall);
        OnWallsPlaced?.Invoke(walls);
    }

    public void ActivateSpeedupPanel(float speed) =>
        InstantiateCoatEffect(CourtObjectLayouts.SpeedPanels, () => new CurlingSpeedUpPanel(Effect) { Speed = speed });

    public void ActivateTransparentPanel(float duration) => _coatEffectPanels.AddRange(InstantiateCoatEffect(
        CourtObjectLayouts.TransparentPanels, () => new CurlingTransparentPanel(Effect) { Duration = duration }));

    public void ActivateShotPanel() => _coatEffectPanels.AddRange(InstantiateCoatEffect(
        CourtObjectLayouts.ShotPanels, () => new CurlingShotPanel(Event, Effect)));

    /// <summary>To be called after every physics step, with its length.</summary>
    public void UpdatePanel(float delta)
    {
        foreach (var panel in _coatEffectPanels)
            panel.OnUpdate(delta);
    }

    public void InvokePanelForTurnFinish()
    {
        _coatEffectPanels.ForEach(static panel => panel.OnFinishedTurn());

        // Physics stands still between throws, and would leave a bullet hanging in the air.
        DeleteAllBullet();
    }

    public void ShotBullet(Node shotPoint)
    {
        var bullet = Sheet.Node.Add(new CurlingCoatEffectBullet(Event, Effect));
        _bullets.Add(bullet);
        bullet.Shot(shotPoint);
    }

    public void DeleteBullet(CurlingCoatEffectBullet bullet)
    {
        if (_bullets.Remove(bullet))
            bullet.Node.Destroy();
    }

    public void DeleteAllBullet()
    {
        _bullets.ForEach(static bullet => bullet.Node.Destroy());
        _bullets.Clear();
    }

    protected override void OnCreated() => Scope.Set(Event);

    protected override void OnUpdate()
    {
        var friction = CoatState.CoatFrictionCoefficient;
        (_slickIce.Active, _plainIce.Active, _roughIce.Active) = (friction < 1, friction == 1, friction > 1);
    }

    protected override void OnDestroyed() => Scope.Remove<CurlingEvent>();

    // The seed comes from the other player, so it may be anything.
    private List<T> Arrange<T>(CourtObjectLayouts.Spot[][] candidates, Func<T> make) where T : IElement =>
        [.. candidates[(uint)Seed % candidates.Length].Select(spot => make().At(spot.X, spot.Y).Turned(spot.Angle))];

    private List<T> InstantiateCoatEffect<T>(CourtObjectLayouts.Spot[][] candidates, Func<T> make) where T : IElement
    {
        var objects = Arrange(candidates, make);
        objects.ForEach(element => Sheet.Node.Add(element));
        return objects;
    }

    private void PlaceCoins(CourtObjectLayouts.Spot[][] candidates)
    {
        var coins = Arrange(candidates, () => new CurlingCoin(Event, Effect));
        var layout = Sheet.Node.Add(new CurlingStageCoin(coins, firstId: _coins.Count + 1));
        foreach (var coin in layout.Coins)
        {
            _coins.Add(coin);
            OnCoinPlaced?.Invoke(coin);
        }
    }
}
