namespace Trovik;

/// <summary>The open popups, bottom first. Each is drawn over the one below and shields it from touches.</summary>
public sealed class UIStack(Node root) : Component(root)
{
    private const int SortingOrderStride = 10;

    private readonly List<StackElement> _stack = [];

    public Action<int, Type>? OnStackPushed { get; set; }

    public Action<int, Type>? OnStackPopped { get; set; }

    public int BaseSortingOrder { get; set; }

    public int UICount => _stack.Count;

    public bool HasUI => _stack.Count > 0;

    public UIGroup Top => _stack[^1].ui;

    /// <summary>The open popups of objects that outlive scenes, bottom first.</summary>
    public IEnumerable<UIGroup> OverScenes => _stack.Where(element => element.outlivesScene).Select(element => element.ui);

    /// <summary>Makes a popup from its template and pushes it; it is destroyed when popped, or when its scene is left.</summary>
    public T PushTemplate<T>(Func<T> template) where T : UIGroup => Push(template(), shouldDestroyOnPop: true);

    /// <summary>
    /// The same for an object that outlives scenes, such as the save writer: a scene change leaves its popup open, to be
    /// answered over the next scene.
    /// </summary>
    public T PushTemplateOverScenes<T>(Func<T> template) where T : UIGroup =>
        Push(template(), shouldDestroyOnPop: true, outlivesScene: true);

    public T Push<T>(T group, bool shouldDestroyOnPop, bool outlivesScene = false) where T : UIGroup
    {
        group.BelongingStack = this;
        var separator = group.Node.Insert(0, new UIGroupSeparator());
        _stack.Add(new StackElement(separator, group, shouldDestroyOnPop, outlivesScene));
        Renumber();
        Node.Add(group);
        group.OnPushedToStack?.Invoke();
        OnStackPushed?.Invoke(UICount, group.GetType());
        return group;
    }

    public void Pop()
    {
        if (HasUI)
            Pop(Top);
    }

    /// <summary>Pops a popup from wherever in the stack it is.</summary>
    public void Pop(UIGroup group)
    {
        if (_stack.Find(element => element.ui == group) is not { } popped)
            return;
        _stack.Remove(popped);
        Renumber();
        Log.Guard(() => group.OnPoppedFromStack?.Invoke());
        (popped.shouldDestroyOnPop ? group.Node : popped.separator.Node).Destroy();
        OnStackPopped?.Invoke(UICount, group.GetType());
    }

    public void Clear(bool invokeCallback) => Clear(invokeCallback, keepsThoseOverScenes: false);

    /// <summary>
    /// Destroys the popups of the scene that is being left, top first, without running their popped actions; those of
    /// objects that outlive scenes stay where they are.
    /// </summary>
    public void ClearScene() => Clear(invokeCallback: false, keepsThoseOverScenes: true);

    private void Clear(bool invokeCallback, bool keepsThoseOverScenes)
    {
        // Found afresh each time, since a popped action may push or pop another.
        while (_stack.FindLastIndex(element => !(keepsThoseOverScenes && element.outlivesScene)) is var i and >= 0)
        {
            var group = _stack[i].ui;
            _stack.RemoveAt(i);
            if (invokeCallback)
                group.OnPoppedFromStack?.Invoke();
            group.Node.Destroy();
        }

        Renumber();
    }

    private void Renumber()
    {
        for (var i = 0; i < _stack.Count; i++)
            _stack[i].ui.UpdateSortingOrder(BaseSortingOrder + SortingOrderStride * (i + 1));
    }

    private sealed record StackElement(UIGroupSeparator separator, UIGroup ui, bool shouldDestroyOnPop, bool outlivesScene);
}
