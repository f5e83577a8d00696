/*
 * Connects the court to the rest of the match. SubscribeToField wires the court's events to
 * handlers that update the coin count, missions and minimap, and forwards drags on the sheet to
 * the current State. In the other direction, StartCoatEffect hands this presenter to
 * CurlingCoatEffect, and the Activate and panel methods pass requests on to _court.
 */
namespace Trovik;

// What lies on the court, and what follows when the field reports that a stone has met it.
public sealed partial class CurlingPresenter : ICoatEffectField, ISimulationField
{
    private int _gainedCoin;

    /// <summary>The coins that the player's stones have touched.</summary>
    public int GainedCoin => _gainedCoin;

    public CurlingCoatState CoatState => _court.CoatState;

    public IReadOnlyList<CurlingCoin> StageCoins => _court.StageCoins;

    public IReadOnlyList<CurlingCoatEffectBullet> Bullets => _court.Bullets;

    public void CreateStageCoin() => _court.CreateStageCoin();

    public void StartCoatEffect(int coatEffectId)
    {
        // The effect starts before CoatState is read below. The waiting stone's friction is
        // multiplied, not set, so a second run would scale it again.
        CurlingCoatEffect.StartEffect(coatEffectId, this);
        CurlingView.UpdateCoatEffectIcon(coatEffectId);

        // An opponent whose roulette ended sooner has brought a stone already, which was made for plain ice.
        CurrentEnemyStone?.Friction *= CoatState.CoatFrictionCoefficient;
    }

    public void ActivateCoatEffectCoin() => _court.ActivateCoatEffectCoin();

    public void ActivateCoatEffectWall() => _court.ActivateCoatEffectWall();

    public void ActivateSpeedupPanel(float speed) => _court.ActivateSpeedupPanel(speed);

    public void ActivateTransparentPanel(float duration) => _court.ActivateTransparentPanel(duration);

    public void ActivateShotPanel() => _court.ActivateShotPanel();

    public void UpdatePanel(float delta) => _court.UpdatePanel(delta);

    public void InvokePanelForTurnFinish() => _court.InvokePanelForTurnFinish();

    public void DeleteAllBullet() => _court.DeleteAllBullet();

    private void InitializeAd()
    {
        foreach (var board in _court.AdPlaceholders)
            board.InstantiateAd(DateUtil.UnixTimeFromDate(Time.UtcNow));
    }

    /// <summary>
    /// Call it once: handlers are added and not removed here, so a second run would count each coin
    /// twice.
    /// </summary>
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
        // Minimap is read right here, while the coin handler above reads it when its event fires,
        // so it has to be set before this method runs.
        _court.OnWallsPlaced += Minimap.EnableCoatEffectWall;

        // State is looked up at each drag, so the state then in force gets it; with none, the drag
        // is dropped.
        CurlingSheet.OnHandleDragBegin += (worldPos, eventData) => State?.OnBeginDrag(worldPos, eventData);
        CurlingSheet.OnHandleDragMove += (worldPos, eventData) => State?.OnDrag(worldPos, eventData);
        CurlingSheet.OnHandleDragEnd += (worldPos, eventData) => State?.OnEndDrag(worldPos, eventData);
    }

    /// <summary>
    /// A stone that is not in AllStones is ignored altogether. An opponent's stone plays the sound
    /// and clears the coin from the minimap, but adds nothing to the player's count.
    /// </summary>
    private void OnGainedCoin(CurlingStone stone, CurlingCoin coin)
    {
        if (!AllStones.ContainsKey(stone.NetworkId))
            return;
        Sound.PlayGetCoinSE();
        if (stone.IsMine)
        {
            // Incremented before use: going from 2 to 3, the view and the mission both get the
            // total 3, not a step of 1.
            CurlingView.UpdateGainedCoin(++_gainedCoin);
            AchievedMission.Update(CurlingMissionType.GetCoin, _gainedCoin);
        }

        Minimap.DeleteCoin(coin.CoinId);
    }

    /// <summary>
    /// An unknown id gives null and is ignored, as is an opponent's stone.
    /// </summary>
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
