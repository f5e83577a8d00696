namespace Trovik.Engine;

/// <summary>
/// A scene's bodies and colliders, without gravity. Nothing moves unless someone calls <see cref="Step"/>. Once bodies
/// have been placed, what follows depends only on their state, never on the steps before. Knocks slower than one unit a
/// second do not bounce.
/// </summary>
public sealed class PhysicsWorld
{
    public const int AllLayers = ~0;

    // The solver keeps solids a hair apart, so a cast must reach a little further to find the same touches.
    private const float Skin = 0.03f;
    private const float ShortestAdvance = 0.005f;

    private readonly List<Rigidbody> _bodies = [];
    private readonly List<Collider> _solids = [];

    // Triggers stay out of the solver, so that their coming and going cannot change a path.
    private readonly List<Collider> _triggers = [];
    private readonly int[] _ignoredLayers = new int[31];
    private readonly List<Vector2> _starts = [];
    private readonly List<Hit> _path = [];
    private readonly List<(Rigidbody Body, Hit Hit)> _news = [];
    private Solver? _solver;

    /// <summary>Lets the colliders of two layers pass through each other, unreported.</summary>
    public void IgnoreLayers(int a, int b)
    {
        _ignoredLayers[a] |= 1 << b;
        _ignoredLayers[b] |= 1 << a;
        Invalidate();
    }

    /// <summary>Moves the bodies on, then tells them what they touched; they are free to change the world in answer.</summary>
    public void Step(float delta)
    {
        if (_solver is not { IsCurrent: true })
            _solver = new Solver(_bodies, _solids, _ignoredLayers);
        _starts.Clear();
        foreach (var body in _bodies)
        {
            if (body.Touches.Pending == Touches.HandMove.PutBack)
                TakeAsFound(body);
            else if (body.Touches.Pending == Touches.HandMove.IntoPlay)
                MeetAnew(body);
            body.Touches.Pending = Touches.HandMove.None;
            _starts.Add(body.Position);
        }

        _solver.Step(delta);

        for (var i = 0; i < _bodies.Count; i++)
        {
            var body = _bodies[i];
            var way = body.Position - _starts[i];
            if (body.IsSleeping && way == default)
            {
                body.Touches.Abandon();
                continue;
            }

            FindTriggers(body, -way, way);
            body.Touches.Settle(body, _news);
        }

        Report();
    }

    /// <summary>The solid colliders on the masked layers that a disc meets on its way, nearest first.</summary>
    public IReadOnlyList<Hit> CircleCast(
        Vector2 origin, float radius, Vector2 direction, float distance, int layerMask = AllLayers)
    {
        var hits = new List<Hit>();
        Cast(_solids, origin, radius, direction.Normalized() * distance, layerMask, null, hits);
        return [.. hits.OrderBy(hit => hit.Distance)];
    }

    /// <summary>
    /// Fills in the other solids that a body lies in, whatever their layer: one hit for each body. Returns their number.
    /// </summary>
    public int Overlap(Rigidbody body, Span<Hit> results)
    {
        var count = 0;
        Cast(_solids, body, default, default, 0, AllLayers);
        foreach (var hit in _path)
        {
            var isKnown = false;
            foreach (var known in results[..count])
                isKnown |= known.Collider.Owner == hit.Collider.Owner;
            if (!isKnown && count < results.Length)
                results[count++] = hit;
        }

        _path.Clear();
        return count;
    }

    internal void Invalidate() => _solver = null;

    internal void Add(Rigidbody body)
    {
        _bodies.Add(body);
        Invalidate();
    }

    internal void Remove(Rigidbody body)
    {
        _bodies.Remove(body);
        Invalidate();
    }

    internal void Add(Collider collider)
    {
        (collider.IsTrigger ? _triggers : _solids).Add(collider);
        if (collider.IsTrigger)
            return;
        if (collider is CircleCollider circle)
            circle.Body?.Circles.Add(circle);
        Invalidate();
    }

    internal void Remove(Collider collider)
    {
        if (_triggers.Remove(collider))
            return;
        _solids.Remove(collider);
        if (collider is CircleCollider circle)
            circle.Body?.Circles.Remove(circle);
        Invalidate();
    }

    internal void ReportPath(Rigidbody body, Vector2 way)
    {
        Cast(_triggers, body, default, way, 0);
        Cast(_solids, body, default, way, Skin);

        // A body that bounced within the step ends it clear of the obstacle again. Where it was heading gives that away.
        Cast(_solids, body, default, body.LastStride, Skin);
        TakePath(body);
        body.Touches.Settle(body, _news);

        // A body that is struck may not be moved in this step, or only away, so it is told here.
        for (int i = 0, count = _news.Count; i < count; i++)
        {
            if (_news[i].Hit.Collider.Body is not { } other)
                continue;
            var answer = _news[i].Hit with { Collider = body.Circles[0] };
            other.Touches.Know(answer);
            _news.Add((other, answer));
        }

        Report();
    }

    // Advances by the gap to the collider, which can never overshoot it.
    private static void Cast(
        List<Collider> colliders, Vector2 origin, float radius, Vector2 way, int layerMask, Rigidbody? caster, List<Hit> hits)
    {
        var length = way.Length();
        var direction = way.Normalized();
        foreach (var collider in colliders)
        {
            if ((layerMask & 1 << collider.Layer) == 0 || (caster != null && collider.Body == caster))
                continue;
            for (var gone = 0f; ;)
            {
                var center = origin + direction * gone;
                var point = collider.ClosestPoint(center);
                var gap = Vector2.Distance(center, point) - radius;
                if (gap <= 0)
                    hits.Add(new Hit(collider, point, gone));

                // Put this way round, a way that is absurdly long or not a number ends the search too.
                var next = MathF.Min(gone + MathF.Max(gap, ShortestAdvance), length);
                if (!(gap > 0 && gone + gap <= length && next > gone))
                    break;
                gone = next;
            }
        }
    }

    private void Cast(List<Collider> colliders, Rigidbody body, Vector2 shift, Vector2 way, float skin, int? layerMask = null)
    {
        foreach (var circle in body.Circles)
        {
            var (center, radius) = circle.Disc;
            Cast(colliders, center + shift, radius + skin, way, layerMask ?? ~_ignoredLayers[circle.Layer], body, _path);
        }
    }

    // A body put back by hand has always lain where it is: what it touches there is no news, to it or to the other side,
    // and whoever it touched before it was moved touches it no more.
    private void TakeAsFound(Rigidbody body)
    {
        foreach (var other in _bodies)
            other.Touches.Forget(body);
        Cast(_triggers, body, default, default, 0);
        Cast(_solids, body, default, default, Skin);
        foreach (var hit in _path)
        {
            if (hit.Collider.Body is { } other)
                other.Touches.Know(hit with { Collider = body.Circles[0] });
        }

        TakePath(body);
        body.Touches.Settle(body, news: null);
    }

    // A body put into play has touched nothing yet, and nothing has touched it, wherever it was before.
    private void MeetAnew(Rigidbody body)
    {
        foreach (var other in _bodies)
            other.Touches.Forget(body);
        body.Touches.Clear();
    }

    private void FindTriggers(Rigidbody body, Vector2 shift, Vector2 way)
    {
        Cast(_triggers, body, shift, way, 0);
        TakePath(body);
    }

    private void TakePath(Rigidbody body)
    {
        _path.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        foreach (var hit in _path)
            body.Touches.Find(hit);
        _path.Clear();
    }

    private void Report()
    {
        foreach (var news in _news)
        {
            // An earlier report may have taken either side out of the world.
            if (news.Body.IsActiveAndEnabled && news.Hit.Collider.IsActiveAndEnabled)
                Log.Guard(news, static news => news.Body.OnTouch?.Invoke(news.Hit));
        }

        _news.Clear();
    }
}
