/*
 * Host calls become closures in a queue, and nothing reaches a control until Dispatch runs them in
 * order of arrival. Pointer events pass through Place, which moves the pointer, updates what it
 * hovers over and feeds a running drag; Press and Release then change its button state. Moves only
 * note their latest position and are applied once the queue is empty. Key and text events go to
 * the focused field while it can be reached, and Enter otherwise to the control pressed last.
 */
namespace Trovik.Engine;

/// <summary>Takes the host's input at any time and hands it to the controls at the start of the next frame.</summary>
public sealed class InputQueue
{
    /// <summary>
    /// This id keeps its Pointer after a release, so it goes on hovering between presses; other ids
    /// are forgotten when they lift.
    /// </summary>
    public const int Mouse = 0;

    private readonly Queue<Action> _events = new();
    private readonly Dictionary<int, Pointer> _pointers = [];
    /// <summary>
    /// The latest position for each id, so several moves in one frame become a single step.
    /// </summary>
    private readonly Dictionary<int, Vector2> _moves = [];
    /// <summary>
    /// Set by each press, and null when that press landed on no Selectable; Enter submits it.
    /// </summary>
    private Selectable? _selected;

    internal List<Pointer> Touches { get; } = [];

    internal bool BackKeyDown { get; private set; }

    internal float DragThreshold { get; set; } = 10;

    /// <summary>
    /// The new value is stored before OnFocusLost runs, so a handler that reads Focus sees the new
    /// state. The device gets the field's rectangle, or null when no field has focus.
    /// </summary>
    internal TextField? Focus
    {
        get;
        set
        {
            if (field == value)
                return;
            var previous = field;
            field = value;
            previous?.OnFocusLost();
            Application.Device.SetTextEntry(value?.Node.WorldRect);
        }
    }

    public void PointerDown(int id, Vector2 position) => _events.Enqueue(() => Press(Place(id, position)));

    public void PointerMove(int id, Vector2 position) => _events.Enqueue(() => _moves[id] = position);

    public void PointerUp(int id, Vector2 position) => _events.Enqueue(() => Release(Place(id, position), mayClick: true));

    /// <summary>The system took the finger away: its press ends without a click.</summary>
    public void PointerCancel(int id, Vector2 position) => _events.Enqueue(() => Release(Place(id, position), mayClick: false));

    /// <summary>
    /// The hit test runs at dispatch, against the scene as it is then.
    /// </summary>
    public void Wheel(Vector2 position, float notches) =>
        _events.Enqueue(() => HandlerAbove<IWheelHandler>(Input.HitTest(position))?.OnWheel(notches));

    public void KeyDown(Key key) => _events.Enqueue(() => OnKey(key));

    public void Type(string text) => _events.Enqueue(() => ReachableFocus()?.Insert(text));

    /// <summary>The word that the input method is still putting together.</summary>
    public void Compose(string text) => _events.Enqueue(() => ReachableFocus()?.Compose(text));

    internal void Dispatch()
    {
        // A back key stays visible until the next Dispatch, hence for one frame.
        BackKeyDown = false;
        // A pointer that gets no event this frame must not report its last movement again.
        foreach (var touch in Touches)
            touch.Delta = default;
        while (_events.TryDequeue(out var handle))
            Log.Guard(handle);
        // Place removes the entry being enumerated, which Dictionary allows during a foreach. As
        // it does so first, a handler that throws does not leave the move to be repeated.
        foreach (var (id, position) in _moves)
            Log.Guard((this, id, position), static move => move.Item1.Place(move.id, move.position));

        // Something may have opened over a pointer that is held still.
        foreach (var touch in Touches)
            Log.Guard(touch, static touch => Hover(touch, HandlerAbove<IHoverHandler>(Input.HitTest(touch.Position))));
    }

    internal void ReleaseAll()
    {
        _events.Clear();
        // Release takes the pointer off Touches before it calls any handler, so the loop ends even
        // when handlers fail.
        while (Touches.Count > 0)
            Log.Guard(() => Release(Touches[0], mayClick: false));
    }

    /// <summary>
    /// A disabled component is passed over, and the search goes on to its siblings and then to the
    /// parents.
    /// </summary>
    private static T? HandlerAbove<T>(Node? node) where T : class
    {
        for (; node != null; node = node.Parent)
        {
            for (var i = 0; i < node.Components.Count; i++)
            {
                if (node.Components[i] is T handler and Component { Enabled: true })
                    return handler;
            }
        }

        return null;
    }

    /// <summary>
    /// Handlers remembered from an earlier event may have been disabled since; those count as null.
    /// </summary>
    private static T? IfLive<T>(T? handler) where T : class => handler is Component { IsActiveAndEnabled: true } ? handler : null;

    /// <summary>
    /// Tests only the centre, so a control whose centre is covered gets no keys even if its edges
    /// show.
    /// </summary>
    private static bool IsReachable(Selectable? control) =>
        control is { IsUsable: true } && Input.HitTest(control.Node.WorldRect.Center)?.IsWithin(control.Node) == true;

    private static void Hover(Pointer pointer, IHoverHandler? handler)
    {
        if (pointer.Hovered == handler)
            return;
        var left = pointer.Hovered;
        pointer.Hovered = handler;
        IfLive(left)?.OnPointerExit(pointer);
        handler?.OnPointerEnter(pointer);
    }

    private TextField? ReachableFocus() => IsReachable(Focus) ? Focus : null;

    private Pointer Place(int id, Vector2 position)
    {
        // An event with its own position overrides a move that was noted before it.
        _moves.Remove(id);
        // A new pointer starts at the event's position, which makes its first Delta zero.
        if (!_pointers.TryGetValue(id, out var pointer))
            _pointers[id] = pointer = new Pointer(id) { Position = position };
        pointer.Delta = position - pointer.Position;
        pointer.Position = position;
        Hover(pointer, HandlerAbove<IHoverHandler>(Input.HitTest(position)));
        if (pointer.IsDown && pointer.Delta != default)
            Drag(pointer);
        return pointer;
    }

    private void Press(Pointer pointer)
    {
        if (pointer.IsDown)
            return;
        var node = Input.HitTest(pointer.Position);
        (pointer.IsDown, pointer.PressPosition, pointer.Delta) = (true, pointer.Position, default);
        (pointer.Pressed, pointer.Dragged) = (HandlerAbove<IPressHandler>(node), HandlerAbove<IDragHandler>(node));
        Touches.Add(pointer);
        // Dropping the focus comes before OnPointerDown, so the old field has let go when the
        // pressed control reacts. Pressing the focused field itself keeps its focus.
        _selected = pointer.Pressed as Selectable;
        if (Focus != _selected)
            Focus = null;
        pointer.Pressed?.OnPointerDown(pointer);
    }

    private void Drag(Pointer pointer)
    {
        if (IfLive(pointer.Dragged) is not { } dragged)
            return;
        if (!pointer.IsDragging)
        {
            // With a threshold of 10 and a press at (0, 0), a move to (6, 0) does nothing. A move
            // to (12, 0) calls OnBeginDrag at (0, 0) and then OnDrag at (12, 0), both with a Delta
            // of (12, 0).
            var position = pointer.Position;
            if (Vector2.Distance(position, pointer.PressPosition) < DragThreshold)
                return;
            pointer.IsDragging = true;
            // A press handler on the dragged node keeps its press and can still be clicked; one on
            // another node gets OnPointerUp and no click.
            if (IfLive(pointer.Pressed) is Component pressed && pressed.Node != ((Component)dragged).Node)
            {
                Hover(pointer, null);
                pointer.Pressed?.OnPointerUp(pointer);
                pointer.Pressed = null;
            }

            // The drag begins where the press was, however fast the pointer has left that place.
            (pointer.Position, pointer.Delta) = (pointer.PressPosition, position - pointer.PressPosition);
            dragged.OnBeginDrag(pointer);
            pointer.Position = position;
        }

        dragged.OnDrag(pointer);
    }

    private void Release(Pointer pointer, bool mayClick)
    {
        if (!Touches.Remove(pointer))
            return;
        // Taken before the fields are cleared, because the handlers below see a pointer already at
        // rest.
        var (pressed, dragged) = (IfLive(pointer.Pressed), pointer.IsDragging ? pointer.Dragged : null);
        // Decided before OnPointerUp, which may change what lies under the pointer.
        var isClick = mayClick && pressed == HandlerAbove<IPressHandler>(Input.HitTest(pointer.Position));
        (pointer.IsDown, pointer.IsDragging, pointer.Pressed, pointer.Dragged) = (false, false, null, null);
        if (!mayClick)
            Hover(pointer, null);
        pressed?.OnPointerUp(pointer);
        // Checked again, since OnPointerUp may have disabled the control.
        if (isClick)
            IfLive(pressed)?.OnPointerClick(pointer);
        IfLive(dragged)?.OnEndDrag(pointer);

        // A finger that has lifted is nowhere.
        if (pointer.Id == Mouse)
            return;
        Hover(pointer, null);
        _pointers.Remove(pointer.Id);
    }

    private void OnKey(Key key)
    {
        // Back is never passed to a text field, even a focused one.
        if (key == Key.Back)
            BackKeyDown = true;
        else if (ReachableFocus() is { } field)
            field.OnKey(key);
        else if (key == Key.Enter && IsReachable(_selected))
            _selected?.OnSubmit();
    }
}
