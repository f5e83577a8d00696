namespace Trovik.Engine;

/// <summary>What one body touches, kept from step to step so that a lasting touch is reported only when it begins.</summary>
internal sealed class Touches
{
    private List<Hit> _known = [];
    private List<Hit> _found = [];

    /// <summary>How the body was last put down by hand, for the next step to take in. A new body lies where it is made.</summary>
    public HandMove Pending { get; set; } = HandMove.PutBack;

    public void Find(Hit hit) => AddOnce(_found, hit);

    /// <summary>Takes a touch as already reported.</summary>
    public void Know(Hit hit) => AddOnce(_known, hit);

    /// <summary>Ends a search, and hands out what it found anew.</summary>
    public void Settle(Rigidbody body, List<(Rigidbody Body, Hit Hit)>? news)
    {
        foreach (var hit in _found)
        {
            if (!Holds(_known, hit))
                news?.Add((body, hit));
        }

        (_known, _found) = (_found, _known);
        _found.Clear();
    }

    /// <summary>Drops the touches of a body that has been moved by hand.</summary>
    public void Forget(Rigidbody body)
    {
        for (var i = _known.Count - 1; i >= 0; i--)
        {
            if (_known[i].Collider.Owner == body)
                _known.RemoveAt(i);
        }
    }

    /// <summary>Drops every touch, so that whatever the body touches next is news.</summary>
    public void Clear() => _known.Clear();

    /// <summary>Ends a search that says nothing, because the body has not stirred.</summary>
    public void Abandon() => _found.Clear();

    private static void AddOnce(List<Hit> hits, Hit hit)
    {
        if (!Holds(hits, hit))
            hits.Add(hit);
    }

    private static bool Holds(List<Hit> hits, Hit hit)
    {
        foreach (var other in hits)
        {
            if (other.Collider.Owner == hit.Collider.Owner)
                return true;
        }

        return false;
    }

    public enum HandMove
    {
        None,

        /// <summary>Back where it lay: what it rests in there is no news.</summary>
        PutBack,

        /// <summary>Into play: what it touches there is news.</summary>
        IntoPlay,
    }
}
