namespace Trovik.Engine;

/// <summary>Looks or behaviour on a node. It attaches itself when constructed and is then told of its life's events.</summary>
public abstract class Component : IElement
{
    private bool _isCreated;
    private bool _isStarted;
    private bool _isRunning;

    protected Component(Node node)
    {
        Node = node;
        node.Attach(this);
    }

    public Node Node { get; }

    /// <summary>A disabled component gets no frames, is not drawn and takes no input. Its routines go on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (_isCreated)
                Refresh();
        }
    } = true;

    public bool IsActiveAndEnabled => Enabled && Node.IsLive;

    internal bool IsEnlisted { get; set; }

    /// <summary>Starts a routine that ends with this component's node. Its first step runs inside this call.</summary>
    public Routine StartRoutine(IEnumerator steps) => Run.Current.Routines.Start(this, steps);

    /// <summary>Stops this component's routines, tweens and delayed calls.</summary>
    public void StopAllRoutines() => Run.Current.Routines.StopAll(this);

    /// <summary>Once, when the whole template is assembled and first live; children before their parents.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    /// <summary>Once, before the first frame or fixed step.</summary>
    protected virtual void OnStart() { }

    /// <summary>Every <see cref="Time.FixedDelta"/> seconds of game time.</summary>
    protected internal virtual void OnFixedUpdate() { }

    protected internal virtual void OnUpdate() { }

    /// <summary>After the frame's updates and routines: the place to follow something that they move.</summary>
    protected internal virtual void OnLateUpdate() { }

    protected internal virtual void OnApplicationPause(bool paused) { }

    protected internal virtual void OnApplicationQuit() { }

    protected virtual void OnDisabled() { }

    /// <summary>Once, if the component was ever created.</summary>
    protected virtual void OnDestroyed() { }

    internal void Refresh()
    {
        if (Node.IsLive && !_isCreated)
        {
            _isCreated = true;
            Log.Guard(this, static component => component.OnCreated());
        }

        if (_isRunning == IsActiveAndEnabled)
            return;
        _isRunning = IsActiveAndEnabled;
        if (_isRunning)
        {
            Run.Current.Lifecycle.Enlist(this);
            Log.Guard(this, static component => component.OnEnabled());
        }
        else
        {
            Log.Guard(this, static component => component.OnDisabled());
        }
    }

    internal void StartOnce()
    {
        if (_isStarted)
            return;

        // A component that was put on a live node is created here, when its constructor has surely finished.
        Refresh();
        if (!_isRunning)
            return;
        _isStarted = true;
        Log.Guard(this, static component => component.OnStart());
    }

    internal void NotifyDestroyed()
    {
        if (_isCreated)
            Log.Guard(this, static component => component.OnDestroyed());
    }
}
