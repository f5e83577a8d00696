/*
 * Takes the panel between hidden and open, with a single routine field for both directions so that
 * one animation replaces another. Show fills in the decoration and raises the panel if need be;
 * Hide lowers it or switches it off at once. Buying goes out through ShopEvent with the stored
 * list index. A click to close only invokes OnTouchOutside, and the panel stays until Hide is
 * called from outside.
 */
namespace Trovik;

/// <summary>Shows the selected decoration on the player's own stone, with the button that buys it.</summary>
internal sealed class ShopDecoDetailView : Component
{
    /// <summary>
    /// Lies below any list index, so the buy button does nothing before the first Show.
    /// </summary>
    private const int NoDeco = -1;

    private readonly ShopDecoDetailLayout _ui;
    private int _dataIndex = NoDeco;
    private Routine? _animationRoutine;

    public ShopDecoDetailView(ShopDecoDetailLayout ui) : base(ui.Root)
    {
        _ui = ui;
        ui.StoneIcon.UpdateStoneIcon(UserData.Instance.Stone.CurrentStoneId);
        ui.BuyButton.onClick += OnBuyPushed;
        ui.CloseButton.onClick += OnBlockerClicked;
        foreach (var blocker in ui.Blockers)
            blocker.OnClicked += OnBlockerClicked;
    }

    public Action? OnTouchOutside { get; set; }

    public void Show(int decoId, int dataIndex)
    {
        UpdateDeco(decoId, dataIndex);
        // A panel that already stands open only changes its contents. A running animation may be a
        // hide, so in that case the panel is raised again.
        if (Node.Active && !_animationRoutine.IsRunning())
            return;
        // A hide left running would end by deactivating the node that is being shown.
        StopAnimation();
        Node.Active = true;
        _animationRoutine = StartRoutine(AnimationRoutine(Constant.Animation.Show, hide: false));
    }

    public void Hide(bool needAnimation)
    {
        if (!Node.Active)
            return;
        StopAnimation();
        if (needAnimation)
            _animationRoutine = StartRoutine(AnimationRoutine(Constant.Animation.Hide, hide: true));
        else
            Node.Active = false;
    }

    private void UpdateDeco(int decoId, int dataIndex)
    {
        _dataIndex = dataIndex;
        if (MasterData.Instance.Deco.ByID(decoId) is not { } deco)
            return;
        _ui.StoneIcon.UpdateDecoIcon(deco.id);
        _ui.StoneAnimator.SetTrigger(Constant.Animation.On);
        _ui.DecoName.Text = LocalizeUtil.GetItemName(ItemType.Deco, deco.id);
        _ui.BuyButton.Caption.SetNumber(deco.price);
    }

    private void StopAnimation() => _animationRoutine?.Stop();

    // A rising panel would catch the rest of a double click, and a sinking one may hold an index that is out of date.
    private void OnBuyPushed()
    {
        if (_dataIndex != NoDeco && !_animationRoutine.IsRunning())
            ShopEvent.Instance?.OnBuyDeco?.Invoke(_dataIndex);
    }

    private void OnBlockerClicked()
    {
        if (Node.Active && !_animationRoutine.IsRunning())
            OnTouchOutside?.Invoke();
    }

    private IEnumerator AnimationRoutine(string animationKey, bool hide)
    {
        // The node changes its state only after the clip has ended, so a sinking panel stays
        // visible until then. A stopped routine does not get that far.
        yield return _ui.Animator.Play(animationKey);
        Node.Active = !hide;
    }
}
