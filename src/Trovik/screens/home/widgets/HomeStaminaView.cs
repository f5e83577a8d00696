/*
 * Draws a row of stamina bolts and checks once a second how many are to be lit. The constructor
 * lays a lit bolt over an empty one for each point and keeps an animator for it. Show reveals the
 * row and starts the timer, and UpdateStamina repaints the bolts when the count has changed.
 */
namespace Trovik;

/// <summary>A bolt for each point of stamina; the one that is coming back glimmers. A tap asks what they are for.</summary>
internal sealed class HomeStaminaView : Component
{
    private const string TintAnimation = "Tint";
    private const float Width = 188;

    private readonly List<Animator> _staminaAnimators = [];
    private Routine? _observer;
    private int _previousStamina = -1;

    public HomeStaminaView(int maxStamina) : base(new Node("StaminaView").Sized(Width, 50).Hidden())
    {
        var pill = Kit.Pill(Width).Named("Stamina");
        // 28 of the width stays free at the ends: five bolts get 160 / 5 = 32 each. Max guards
        // against dividing by zero.
        var pitch = (Width - 28) / Math.Max(maxStamina, 1);
        for (var i = 0; i < maxStamina; i++)
        {
            var bolt = Kit.Icon("bolt", 36).Named("Pip");
            // Centres the row: with five bolts at a pitch of 32 they run from -64 to 64.
            pill.Add(Kit.Icon("bolt_empty", 36).At((i - (maxStamina - 1) / 2f) * pitch, 0).With(bolt));
            // The tint swings the alpha between 0.1 and 0.5, starting at its faintest.
            _staminaAnimators.Add(new Animator(bolt.Node)
            {
                [Constant.Animation.Default] = Clips.PopIn(bolt),
                [TintAnimation] = new Clip(1.8f, t => bolt.Node.Alpha = 0.3f - 0.2f * MathF.Cos(MathF.Tau * t)).Looping(),
            });
        }

        Node.Add(Kit.Pressable(pill)).onClick += () => HomeEvent.Instance?.OnOpenStaminaInfo?.Invoke();
    }

    public void Show()
    {
        Node.Active = true;
        UpdateStamina();
        // Calling Show again must not start a second timer.
        if (!_observer.IsRunning())
            _observer = this.Every(1, UpdateStamina);
    }

    public void Hide() => Node.Active = false;

    public void UpdateStamina()
    {
        var stamina = UserData.Instance.Stamina.CalcCurrentStamina((int)DateUtil.ServerUnixTime());
        // The count starts at -1, so the first call paints even at zero stamina. Later, stopping
        // here keeps the clips from restarting each second.
        if (stamina == _previousStamina)
            return;
        _previousStamina = stamina;
        foreach (var (index, pip) in _staminaAnimators.Index())
        {
            // With 3 of 5 points, bolts 0 to 2 are lit, bolt 3 glimmers and bolt 4 is hidden,
            // baring the empty one beneath. At the maximum no index equals the stamina, so none
            // glimmers.
            pip.Node.Active = index <= stamina;
            pip.SetTrigger(index == stamina ? TintAnimation : Constant.Animation.Default);
        }
    }
}
