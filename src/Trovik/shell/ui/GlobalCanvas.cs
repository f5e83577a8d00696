namespace Trovik;

/// <summary>
/// The overlay that outlives every scene: the popup stack, the touch blocker, the connecting indicator and the back key.
/// Scene changes are in the file beside this one.
/// </summary>
public sealed partial class GlobalCanvas : Component
{
    private readonly UIStack _uiStack;
    private readonly Node _globalBlocker;
    private readonly ConnectingView _connecting;
    private Action? _onBack;
    private int _blockingCount;
    private int _connectingCount;
    private int _ignoreBackKeyCount;
    private ConnectingScope? _connectingIfNeeded;

    private GlobalCanvas(Node node) : base(node)
    {
        _uiStack = node.Add(new UIStack(new Node("Popups").Fill()) { BaseSortingOrder = Constant.SortingOrder.GlobalCanvas });
        var blocker = new EmptyGraphic(new Node("Blocker")).Fill().Sorted(Constant.SortingOrder.GlobalBlocker);
        _globalBlocker = node.Add(blocker.Hidden()).Node;
        _connecting = node.Add(ConnectingView.Create().Hidden());
        _ = new DragThreshold(node);
    }

    public static UIStack UIStack => Instance._uiStack;

    public static bool IsBlocking => Instance._globalBlocker.Active || IsConnecting;

    /// <summary>Stays true while the indicator lingers after its last holder has let go.</summary>
    public static bool IsConnecting => Instance._connecting.Node.Active;

    public static bool IsBackKeyIgnored => IsTransitioning || Instance._ignoreBackKeyCount > 0;

    private static GlobalCanvas Instance => Scope.Require<GlobalCanvas>();

    public static GlobalCanvas Create() =>
        Scope.Set(new GlobalCanvas(new Node("GlobalCanvas").Fill().Sorted(Constant.SortingOrder.GlobalCanvas)));

    public static void AddBlocker(bool ignoreBackKey) => Instance.CountBlocker(+1, ignoreBackKey);

    public static void RemoveBlocker(bool ignoreBackKey) => Instance.CountBlocker(-1, ignoreBackKey);

    public static void AddIgnoreBackKey() => Instance._ignoreBackKeyCount++;

    public static void RemoveIgnoreBackKey() => Instance._ignoreBackKeyCount--;

    public static void AddConnecting(bool ignoreBackKey)
    {
        if (++Instance._connectingCount == 1)
            Instance._connecting.Show();
        if (ignoreBackKey)
            AddIgnoreBackKey();
    }

    public static void RemoveConnecting(bool ignoreBackKey)
    {
        if (--Instance._connectingCount == 0)
            Instance._connecting.Hide();
        if (ignoreBackKey)
            RemoveIgnoreBackKey();
    }

    /// <summary>Raises the indicator unless it is up. This pair holds one count at most, and never releases another's.</summary>
    public static void AddConnectingIfNeeded()
    {
        if (!IsConnecting)
            Instance._connectingIfNeeded ??= new ConnectingScope();
    }

    public static void RemoveConnectingIfNeeded()
    {
        Instance._connectingIfNeeded?.Dispose();
        Instance._connectingIfNeeded = null;
    }

    /// <summary>Says what the back key does in this scene while no popup is open.</summary>
    public static void RegisterOnBackHandler(Action? onBack) => Instance._onBack = onBack;

    public static void OnBackKeyPushed()
    {
        if (IsBackKeyIgnored)
            return;
        if (UIStack.HasUI)
            UIStack.Top.OnBack();
        else
            Instance._onBack?.Invoke();
    }

    public static CommonPopup OpenMessage(string title, string body, Action? onOk, string? okText = null) =>
        Open(UIStack.PushTemplate(CommonPopup.CreateMessage), title, body, onOk, okText);

    /// <summary>
    /// A message from an object that outlives scenes, which stays open through a scene change. Since such an object cannot
    /// tell whether its last notice is still up, the same notice is stacked once: while it waits for its OK, it stands for
    /// the next as well.
    /// </summary>
    public static CommonPopup OpenNotice(string title, string body, Action? onOk)
    {
        var waiting = UIStack.OverScenes.OfType<CommonPopup>()
            .FirstOrDefault(notice => !notice.IsAnswered && notice.Title == title && notice.Body == body);
        if (waiting == null)
            return Open(UIStack.PushTemplateOverScenes(CommonPopup.CreateMessage), title, body, onOk, null);
        waiting.OnOk += onOk;
        return waiting;
    }

    public static CommonPopup OpenConfirm(
        string title, string body, Action? onOk, Action? onCancel, string? okText = null, string? cancelText = null)
    {
        var popup = Open(UIStack.PushTemplate(CommonPopup.CreateConfirm), title, body, onOk, okText);
        popup.OnCancel = onCancel;
        if (cancelText != null)
            popup.CancelText = cancelText;
        return popup;
    }

    protected override void OnUpdate()
    {
        if (Input.BackKeyDown)
            OnBackKeyPushed();
    }

    private static CommonPopup Open(CommonPopup popup, string title, string body, Action? onOk, string? okText)
    {
        (popup.Title, popup.Body, popup.OnOk) = (title, body, onOk);
        if (okText != null)
            popup.OkText = okText;
        popup.Show();
        return popup;
    }

    private void CountBlocker(int change, bool ignoreBackKey)
    {
        _blockingCount += change;
        _globalBlocker.Active = _blockingCount > 0;
        if (ignoreBackKey)
            _ignoreBackKeyCount += change;
    }
}
