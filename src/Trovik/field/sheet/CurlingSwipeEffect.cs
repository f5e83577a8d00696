namespace Trovik;

/// <summary>The broom that follows a sweeping finger, with the streak and the ice dust that it leaves.</summary>
public sealed class CurlingSwipeEffect : Component
{
    private const float IdleTime = 0.25f;

    private readonly Trail _trail =
        new(new Node("Streak")) { Width = 1, Softness = 1, Lifetime = 0.35f, Color = Palette.Sky.Base.WithAlpha(0.5f) };

    private readonly Particles _partice = new(FieldParticles.Sweeping()) { PlaysAtOnce = false };
    private readonly Image _broom = Image.InWorld(Resources.Sprite("Court/broom"));
    private bool _isShown;
    private Routine? _idle;

    public CurlingSwipeEffect() : base(new Node("Swipe").Sorted(FieldOrder.Sparks))
    {
        _broom.Node.Pivot = new Vector2(0.35f, 0.12f);
        Node.With(_trail.Sorted(FieldOrder.Track), _partice, _broom.Playing(Scrub));
        Hide();
    }

    /// <summary>Nothing is seen until the first position comes, or the effect would start where the last sweep ended.</summary>
    public void Show() => _isShown = true;

    public void Hide()
    {
        _partice.Stop();
        _isShown = _trail.Enabled = _broom.Enabled = false;
    }

    public void UpdatePosition(Vector2 pos)
    {
        Node.WorldPosition = pos;
        if (!_isShown)
            return;
        if (!_trail.Enabled)
            _partice.Play();
        _trail.Enabled = _broom.Enabled = true;

        // Positions come only while the sweeping acts, and so the broom shows whether it does.
        _idle?.Stop();
        _idle = this.Delay(IdleTime, () => _broom.Enabled = false);
    }

    private static Clip Scrub(Node node) => new Clip(0.2f, t => node.Rotation = 9 * MathF.Sin(t * MathF.Tau)).Looping();
}
