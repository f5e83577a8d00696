/*
 * Puts a full-screen node up as soon as Show is called, and lets the card and its dimming appear
 * only if Hide has not come within 1.5 seconds. Show and Hide share one delay slot, so each first
 * stops whatever is still pending there. The time at which the animation appeared tells Hide
 * whether it must linger.
 */
namespace Trovik;

/// <summary>Covers the screen during a server call. Its animation appears only for a slow one, and never just flashes.</summary>
public sealed class ConnectingView(Node node, Node animationView) : Component(node)
{
    private const double DelayTime = 1.5;
    private const double MinimumGuaranteeTime = 0.75;

    private Routine? _delayRoutine;
    private double? _timeAtShow;

    public static ConnectingView Create()
    {
        var animation = new Node("Animation").Fill().Hidden().With(
            new Box { Color = Palette.Ink.WithAlpha(0.35f) }.Fill(),
            Kit.Card(230, 190).With(
                Kit.StonePicture(1, 110).At(0, 22).Playing(stone => Clips.Spin(stone, 1.2f)),
                Kit.Label("ui_connecting", 22).Sized(200, 32).At(Anchor.Bottom, 0, 20)));
        var root = new EmptyGraphic(new Node("Connecting")).Fill().Sorted(Constant.SortingOrder.ConnectingView).With(animation);
        return new ConnectingView(root.Node, animation);
    }

    public void Show()
    {
        Node.Active = true;
        StopDelayRoutine();
        (_timeAtShow, animationView.Active) = (null, false);
        _delayRoutine = this.Delay(DelayTime, () => (_timeAtShow, animationView.Active) = (Time.Now, true));
    }

    public void Hide()
    {
        StopDelayRoutine();
        // A null time, meaning that the animation never appeared, fails the pattern and closes at
        // once. Shown at 10.0 and hidden at 10.3, it stays for another 0.45 seconds; hidden at
        // 11.0, it goes immediately.
        if (_timeAtShow + MinimumGuaranteeTime - Time.Now is >= 0 and { } left)
            _delayRoutine = this.Delay(left, Deactivate);
        else
            Deactivate();
    }

    public void StopDelayRoutine() => _delayRoutine?.Stop();

    private void Deactivate() => animationView.Active = Node.Active = false;
}
