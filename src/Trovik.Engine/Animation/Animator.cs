namespace Trovik.Engine;

/// <summary>Plays one of a node's named clips at a time. A trigger enters the state of the same name.</summary>
public sealed class Animator(Node node) : Component(node)
{
    private readonly Dictionary<string, Clip> _states = [];
    private Clip _clip = Clip.Still;
    private float _elapsed;

    public string State { get; private set; } = "";

    /// <summary>Reaches 1 when the state has played once, and keeps counting.</summary>
    public float NormalizedTime => _clip.Duration > 0 ? _elapsed / _clip.Duration : 1;

    public float Speed { get; set; } = 1;

    public Clip this[string state]
    {
        get => _states[state];
        set => _states[state] = value;
    }

    /// <summary>Starts a state from its beginning, at once. A state that this animator lacks is ignored.</summary>
    public void SetTrigger(string state)
    {
        if (!_states.TryGetValue(state, out var clip))
            return;
        (State, _clip, _elapsed) = (state, clip, 0);
        clip.SampleAt(0);
    }

    protected internal override void OnUpdate()
    {
        var isMoving = _clip.Loops || NormalizedTime < 1;
        _elapsed += Time.Delta * Speed;
        if (isMoving)
            _clip.SampleAt(_elapsed);
        if (NormalizedTime >= 1 && _clip.Next != null)
            SetTrigger(_clip.Next);
    }
}
