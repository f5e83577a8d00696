namespace Trovik.Engine;

/// <summary>
/// An iterator that is stepped once a frame. It may yield null (wait a frame), a <see cref="Wait"/>, another routine,
/// or an iterator, which runs in its place. However it ends, it is disposed, so its <c>using</c> scopes close.
/// </summary>
public sealed class Routine : Wait
{
    private readonly Stack<IEnumerator> _calls = new();
    private Wait? _wait;
    private bool _isStepping;
    private bool _isOver;

    internal Routine(Component owner, IEnumerator steps)
    {
        Owner = owner;
        _calls.Push(steps);
    }

    public override bool IsOver => _isOver;

    internal Component Owner { get; }

    internal long SteppedInFrame { get; private set; }

    public void Stop()
    {
        _isOver = true;

        // A routine that stops itself runs on to its next yield, and is disposed there.
        if (_isStepping)
            return;
        while (_calls.TryPop(out var call))
            Log.Guard(call, static call => (call as IDisposable)?.Dispose());
    }

    internal void Step()
    {
        SteppedInFrame = Time.Frame;
        _isStepping = true;
        try
        {
            if (_wait is not { IsOver: false })
                Advance();
        }
        catch (Exception exception)
        {
            _isOver = true;
            Log.Fault(exception);
        }

        _isStepping = false;
        if (_isOver)
            Stop();
    }

    private void Advance()
    {
        while (!_isOver)
        {
            var call = _calls.Peek();
            if (!call.MoveNext())
            {
                (_calls.Pop() as IDisposable)?.Dispose();
                _isOver |= _calls.Count == 0;
            }
            else if (call.Current is IEnumerator inner)
            {
                _calls.Push(inner);
            }
            else
            {
                _wait = (Wait?)call.Current;
                return;
            }
        }
    }
}
