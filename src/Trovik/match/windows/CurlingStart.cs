namespace Trovik;

/// <summary>The window in which the player waits for an opponent, and then meets them.</summary>
public sealed class CurlingStart : MatchWindow
{
    public const string EnemyDiscoverAnimation = "Next";

    private readonly CurlingStartLayout _ui;

    private CurlingStart(CurlingStartLayout ui) : base(ui.Root)
    {
        _ui = ui;
        ui.GotoHomeButton.onClick += () => OnGotoHome?.Invoke();
    }

    public Action? OnGotoHome { get; set; }

    public CurlingStampView StampView => _ui.StampView;

    public static CurlingStart Create() => new(new CurlingStartLayout());

    public void UpdatePlayer(string name, int rank, int continuousWinCount) => _ui.Player.Update(name, rank, continuousWinCount);

    public void UpdateEnemy(string name, int rank, int continuousWinCount) => _ui.Enemy.Update(name, rank, continuousWinCount);

    public void UpdatePlayerIcon(CurlingStoneProperty property) => _ui.Player.UpdateIcon(property);

    public void UpdateEnemyIcon(CurlingStoneProperty property) => _ui.Enemy.UpdateIcon(property);

    /// <summary>From here on there is no way back and nobody to invite, so those parts go with the hint.</summary>
    public void PlayEnemyDiscovered()
    {
        Animator.SetTrigger(EnemyDiscoverAnimation);
        HideHint();
        HideBackButton();
        _ui.PrivateMatchRoot.Active = false;
    }

    public void UpdatePrivateRoomId(string roomId) => (_ui.PrivateMatchRoot.Active, _ui.PrivateRoomId.Text) = (true, roomId);

    public void HideHint() => _ui.Hint.Node.Active = false;

    public void ShowStaminaIcon() => _ui.StaminaIcon.Active = true;

    public void HideBackButton() => _ui.GotoHomeButton.Node.Active = false;
}
