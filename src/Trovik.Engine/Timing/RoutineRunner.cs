namespace Trovik.Engine;

/// <summary>Steps the run's routines in the order in which they were started.</summary>
internal sealed class RoutineRunner
{
    private readonly List<Routine> _routines = [];

    public Routine Start(Component owner, IEnumerator steps)
    {
        var routine = new Routine(owner, steps);
        if (owner.Node.IsLive)
        {
            _routines.Add(routine);
            routine.Step();
        }
        else
        {
            routine.Stop();
        }

        return routine;
    }

    public void Step()
    {
        var frame = Time.Frame;
        for (var i = 0; i < _routines.Count; i++)
        {
            if (_routines[i] is { IsOver: false } routine && routine.SteppedInFrame != frame)
                routine.Step();
        }

        _routines.RemoveAll(static routine => routine.IsOver);
    }

    /// <summary>Stops the routines of a component, or of all components of a node.</summary>
    public void StopAll(IElement owner)
    {
        for (int i = 0, count = _routines.Count; i < count; i++)
        {
            if (_routines[i].Owner == owner || _routines[i].Owner.Node == owner)
                _routines[i].Stop();
        }
    }
}
