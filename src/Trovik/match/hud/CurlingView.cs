/*
 * Passes the match's values on to the widgets that CurlingLayout builds. Create makes the layout
 * for a camera and wraps it; the Update methods then push values into it, while widgets with
 * behaviour of their own are handed out as properties. In the other direction, a click on the
 * skill button raises OnInvokeSkill.
 */
namespace Trovik;

/// <summary>The head-up display of a match. It shows what it is told, and keeps no state of the match.</summary>
public sealed class CurlingView : Component
{
    private const int HurrySeconds = 5;

    private readonly CurlingLayout _ui;
    /// <summary>
    /// The last countdown value shown, never below 0, by which repeated calls are recognised.
    /// </summary>
    private int _shownRemainSec;

    private CurlingView(CurlingLayout ui, Camera camera, CurlingEvent events) : base(ui.Root)
    {
        (_ui, Camera) = (ui, camera);
        // The event is looked up at each click, so handlers added after construction are reached
        // too.
        ui.SkillButton.onClick += () => events.OnInvokeSkill?.Invoke();
    }

    public Camera Camera { get; }

    public CurlingStampView StampView => _ui.StampView;

    public CurlingTurnStart TurnStart => _ui.TurnStart;

    public CurlingBeginnerView BeginnerView => _ui.BeginnerView;

    public CurlingElectricBoard ElectricBoard => _ui.ElectricBoard;

    public CurlingMinimap Minimap => _ui.Minimap;

    public MogumoguAnimation Mogumogu => _ui.Mogumogu;

    public static CurlingView Create(Camera camera, CurlingEvent events) => new(new CurlingLayout(camera), camera, events);

    public void UpdateGainedCoin(int amount)
    {
        _ui.Coin.Text = LocalizedString.ReplaceWithKey("w_coin_count", "count", amount);
        // Zero is written without the pulse, which is kept for a real gain.
        if (amount > 0)
            _ui.CoinPill.SetTrigger(Constant.Animation.Tap);
    }

    public void UpdatePlayerScore(int score) => _ui.Player.ShowScore(score);

    public void UpdateEnemyScore(int score) => _ui.Enemy.ShowScore(score);

    public void UpdateName(string playerName, string enemyName) =>
        (_ui.Player.Name.Text, _ui.Enemy.Name.Text) = (playerName, enemyName);

    public void UpdateStoneIcon(CurlingStoneProperty player, CurlingStoneProperty enemy)
    {
        _ui.Player.Stone.UpdateStoneIcon(player.StoneId);
        _ui.Enemy.Stone.UpdateStoneIcon(enemy.StoneId);
    }

    public void UpdateBufIcon(
        bool hasPlayerSkillBonus, bool hasPlayerStaminaBonus, bool hasEnemySkillBonus, bool hasEnemyStaminaBonus)
    {
        (_ui.Player.SkillBonusIcon.Active, _ui.Player.StaminaBonusIcon.Active) = (hasPlayerSkillBonus, hasPlayerStaminaBonus);
        (_ui.Enemy.SkillBonusIcon.Active, _ui.Enemy.StaminaBonusIcon.Active) = (hasEnemySkillBonus, hasEnemyStaminaBonus);
    }

    /// <summary>No time left takes the clock away. The last seconds turn red and throb.</summary>
    public void UpdateRemainAttackSec(int remainSec)
    {
        // A negative value counts as 0, so 0 followed by -1 is a repeat and changes nothing.
        remainSec = Math.Max(0, remainSec);
        // Callers may report as often as they like: without this check the pulse below would be
        // triggered by every call within the same second.
        if (remainSec == _shownRemainSec)
            return;
        _shownRemainSec = remainSec;
        _ui.Timer.Node.Active = remainSec > 0;
        _ui.RemainAttackSec.Text =
            remainSec > 0 ? LocalizedString.ReplaceWithKey("cu_remain_attack_time", "time", remainSec) : "";
        // At 6 the text is dark and still; from 5 down to 1 it is coral and each new second
        // pulses.
        _ui.RemainAttackSec.Color = remainSec > HurrySeconds ? Palette.Ink : Palette.Coral;
        if (remainSec is > 0 and <= HurrySeconds)
            _ui.Timer.SetTrigger(Constant.Animation.Tap);
    }

    public void SetSkillButtonVisibility(bool visible) => _ui.SkillButton.Node.Active = visible;

    public void UpdateSkillCount(int count) => _ui.SkillCount.Text = $"×{count}";

    public void ShowSkillCutin(int characterId, Action? onFinished) => _ui.SkillCutin.Show(characterId, onFinished);

    public void UpdateCoatEffectIcon(int coatEffectId)
    {
        // Without a sprite for the id, the icon keeps both its picture and its visibility.
        if (FileUtil.LoadCoatEffectSprite(coatEffectId) is { } sprite)
            (_ui.CoatEffectIcon.Sprite, _ui.CoatEffectIcon.Node.Active) = (sprite, true);
    }
}
