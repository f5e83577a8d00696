namespace Trovik;

// What lies on the court, and what follows when the field reports that a stone has met it.
public sealed partial class CurlingPresenter
{
    /// <summary>The coins that the player's stones have touched.</summary>
    public int GainedCoin { get; private set; }

    public void CreateStageCoin() => _court.CreateStageCoin();

    public void StartCoatEffect(int coatEffectId)
    {
        CurlingCoatEffect.StartEffect(coatEffectId, _court);
        CurlingView.UpdateCoatEffectIcon(coatEffectId);

        // An opponent whose roulette ended sooner has brought a stone already, which was made for plain ice.
        CurrentEnemyStone?.Friction *= _court.CoatState.CoatFrictionCoefficient;
    }

    public CurlingSimulator CreateSimulator(CurlingStone stone) => new(_court, stone);

    public void UpdatePanel(float delta) => _court.UpdatePanel(delta);

    private void InvokePanelForTurnFinish() => _court.InvokePanelForTurnFinish();

    private void InitializeAd()
    {
        foreach (var board in _court.AdPlaceholders)
            board.InstantiateAd(DateUtil.UnixTimeFromDate(Time.UtcNow));
    }

    private void SubscribeToField()
    {
        var hub = _court.Event;
        hub.OnGainedCoin += OnGainedCoin;
        hub.OnCourseOut += OnCourseOut;
        hub.OnInvokeSkill += OnInvokeSkill;
        hub.OnShotBullet += OnShotBullet;
        hub.OnDeleteBullet += _court.DeleteBullet;
        hub.OnCollidedWithWall += () => AchievedMission.Increment(CurlingMissionType.CollidedWithWall);
        hub.OnCollidedWithEnemyStone += () => AchievedMission.Increment(CurlingMissionType.CollidedWithEnemyStone);
        hub.OnSendStamp += OnSendStamp;

        _court.OnCoinPlaced += coin => Minimap.AddCoin(coin.CoinId, coin.Node.WorldPosition);
        _court.OnWallsPlaced += Minimap.EnableCoatEffectWall;

        CurlingSheet.OnHandleDragBegin += (worldPos, pointer) => State?.OnBeginDrag(worldPos, pointer);
        CurlingSheet.OnHandleDragMove += (worldPos, pointer) => State?.OnDrag(worldPos, pointer);
        CurlingSheet.OnHandleDragEnd += (worldPos, pointer) => State?.OnEndDrag(worldPos, pointer);
    }

    private void OnGainedCoin(CurlingStone stone, CurlingCoin coin)
    {
        if (!AllStones.ContainsKey(stone.NetworkId))
            return;
        Sound.PlayGetCoinSE();
        if (stone.IsMine)
        {
            CurlingView.UpdateGainedCoin(++GainedCoin);
            AchievedMission.Update(CurlingMissionType.GetCoin, GainedCoin);
        }

        Minimap.DeleteCoin(coin.CoinId);
    }

    private void OnCourseOut(int networkId)
    {
        if (AllStones.GetValueOrDefault(networkId) is { IsMine: true } stone)
            stone.ResetVelocity();
    }

    // Only the thrower's device has the bullet; the other sees what it does to the stones.
    private void OnShotBullet(Node shotPoint, CurlingStone stone)
    {
        if (stone == CurrentStone)
            _court.ShotBullet(shotPoint);
    }

    private void OnSendStamp(int stampId)
    {
        if (State?.IsEnableSendStamp() == true)
            SendStamp(stampId);
    }
}
