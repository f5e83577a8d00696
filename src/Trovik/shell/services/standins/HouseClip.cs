namespace Trovik;

/// <summary>Stands in for a rewarded video: five seconds of the cast, and then a button that leads back to the reward.</summary>
internal sealed class HouseClip : UIGroupWindow
{
    private readonly HouseClipLayout _ui;
    private readonly Action? _onEnded;

    private HouseClip(HouseClipLayout ui, bool canLeave, Action? onEnded) : base(ui.Node)
    {
        (_ui, _onEnded) = (ui, onEnded);
        ui.Close.Node.Active = canLeave;
        ui.Close.onClick += Hide;
        ui.Collect.onClick += Hide;
        OnPostShow += () => StartRoutine(Play());

        // Whoever leaves has left, even if the clip would reach its end while it fades.
        OnPreHide += StopAllRoutines;
    }

    public static HouseClip Create(bool canLeave, Action? onEnded) => new(new HouseClipLayout(), canLeave, onEnded);

    public override void OnBack()
    {
        if (_ui.Close.Node.Active)
            Hide();
    }

    private IEnumerator Play()
    {
        this.DelayUnscaled(0.6, () => AudioManager.Instance.PlaySE(Sounds.Throw));
        this.DelayUnscaled(HouseClipLayout.BumpAt, () => AudioManager.Instance.PlaySE(Sounds.StoneHit));
        this.DelayUnscaled(HouseClipLayout.CheerAt, () => AudioManager.Instance.PlayVoice(FileUtil.LoadCharacterVoice(1)?.win));
        for (var time = 0f; time < HouseClipLayout.Seconds; time += Time.UnscaledDelta)
        {
            _ui.ShowAt(time);
            yield return null;
        }

        _ui.ShowAt(HouseClipLayout.Seconds);
        (_ui.Note.Node.Active, _ui.Close.Node.Active, _ui.Collect.Node.Active) = (false, true, true);
        _onEnded?.Invoke();
    }
}
