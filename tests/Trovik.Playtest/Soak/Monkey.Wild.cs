/*
 * Plays at random: RunWild draws weighted whims, performs each through the game's input, window,
 * clock or server, and lets a few frames pass in between. Most whims aim through AimAtControl,
 * which favours controls that have seldom been pressed. Some state outlives a single whim, such as
 * held fingers, the tallies of presses and a device code copied from one window for use in
 * another. Each bout ends by letting go of all touches, so that the next player of the class
 * starts with free hands.
 */
namespace Trovik.Playtest;

// Everything that a hand, a window manager or bad luck can do to the game, at any moment.
internal sealed partial class Monkey
{
    private static readonly string[] Words =
    [
        "Robin", "", "   ", "0", "10001", "10002", "99999999999999999999", "-1",
        "WWWWWWWWWWWWWWWWWWWW", "ゆきだるま雪だるまユキダルマ",
        "🥌🥌🥌🥌🥌🥌🥌🥌🥌🥌🥌🥌🥌", "e\u0301\u202e\u200d", "a\r\nb\t\0", "<b>\"\\'%s{0}&=", "\ud83e",
    ];

    /// <summary>
    /// Keyed by NameOf, which drops trailing digits, so "Digit3" and "Digit7" in one popup share a
    /// tally.
    /// </summary>
    private readonly Dictionary<string, int> _presses = [];
    private (string UserId, string Code) _deviceCode = ("", "");
    private bool _mayHaveMovedAccount;

    /// <summary>
    /// Weights are relative: they add up to about 119, so "tap" comes up in some 38 % of draws and
    /// "relaunch" once in about 2400. A weight of 0 gives an infinite turn in Dice.Weighted and so
    /// sorts last. The list is built once, so MayRestartServer counts as it stands at first use.
    /// </summary>
    private (string Name, double Weight, Action Act)[] Whims => field ??=
    [
        ("tap", 45, () => Game.TapAt(AimAtControl())),
        ("double click", 8, DoubleClick),
        ("two fingers", 6, TapWithTwoFingers),
        ("tap with the back key", 3, TapWithBackKey),
        ("tap anywhere", 5, () => Game.TapAt(Anywhere())),
        ("long press", 4, LongPress),
        ("press and keep holding", 2, () => Game.Run.Input.PointerDown(3, AimAtControl())),
        ("let go", 4, LetGo),
        ("drag", 8, () => Game.Drag(_random.OneIn(2) ? AimAtControl() : Anywhere(), Anywhere(), _random.Next(1, 20))),
        ("wheel", 3, () => Game.Run.Input.Wheel(Anywhere(), _random.Range(-30, 30))),
        ("type", 3, TypeSomething),
        ("key", 3, () => Game.PressKey(_random.Pick(Enum.GetValues<Key>()))),
        ("back", 4, () => Game.Back()),
        ("sit and watch", 2, () => Game.Wait(_random.Range(1, 10))),
        ("see a job through", 12, SeeAJobThrough),
        ("pause", 1.5, Pause),
        ("resize", 1.5, Resize),
        ("draw", 3, Draw),
        ("stall", 1, () => clock.Advance(TimeSpan.FromSeconds(_random.Range(0.05f, 1)))),
        ("windfall", 0.3, Windfall),
        ("relaunch", 0.05, Relaunch),
        ("server restart", MayRestartServer ? 0.05 : 0, RestartServer),
    ];

    /// <summary>A control's name for the record: the popup or scene that it is in, and its own, without a number.</summary>
    private static string NameOf(Node control) =>
        $"{control.GetInParents<UIGroup>()?.GetType().Name ?? Scenes.Current.Name}/{control.Name.TrimEnd([.. "0123456789"])}";

    private void RunWild()
    {
        // One rate holds for the whole bout, and a quarter of the bouts have no failures.
        Launched.Network.FailureRate = _random.Pick(0, 0.1, 0.3, 0.5);
        var isPlaying = Match != null && !Game.Has("Result");

        // A frantic hand gets into the few frames in which one screen gives way to the next.
        var isFrantic = !isPlaying && _random.OneIn(3);
        for (var left = _random.Next(isPlaying ? 30 : isFrantic ? 400 : 120); left > 0; left--)
        {
            var (name, _, act) = _random.Weighted(Whims, whim => whim.Weight).First();
            coverage.Count("actions", name);
            Note(name);
            act();
            // The upper bound is exclusive: a frantic hand waits 0 or 1 frames, another 0 to 49,
            // and at 0 two actions fall into the same frame.
            Game.Step(_random.Next(isFrantic ? 2 : _random.Pick(1, 2, 6, 16, 50)));
            if (Game.Run.IsQuitting)
                Relaunch();
        }

        // A press may still be queued, and a finger left on a button would keep the mouse from it.
        Game.Step();
        LetGo();
    }

    /// <summary>
    /// Reaches 40 units past each edge, so that positions outside the screen occur too.
    /// </summary>
    private Vector2 Anywhere() => new(_random.Range(-40, Screen.Width + 40), _random.Range(-40, Screen.Height + 40));

    // What has seldom been pressed draws the hand, and a way out does so less, lest no screen be explored.
    private double Appeal(Node control) => (control.Name is "Close" or "Back" or "Cancel" or "Backdrop" ? 0.25 : 1)
        / (1 + _presses.GetValueOrDefault(NameOf(control)));

    private Vector2 AimAtControl()
    {
        var controls = Game.Nodes.Where(node => node.Get<Selectable>() != null || node.Get<TouchBlocker>() != null);
        // Orders all candidates by chance and takes the first that can be reached, so a covered
        // control costs no turn. By Appeal, a control pressed three times weighs 1 / 4, as much as
        // an unpressed "Close".
        if (_random.Weighted(controls, Appeal).FirstOrDefault(Driver.CanReach) is not { } control)
            return Anywhere();
        var name = NameOf(control);
        _presses[name] = _presses.GetValueOrDefault(name) + 1;
        coverage.Count("controls", name);
        Note($"  on {control.Path}");
        return control.WorldRect.Center;
    }

    private void DoubleClick()
    {
        var spot = AimAtControl();
        Game.Run.Input.PointerDown(InputQueue.Mouse, spot);
        Game.Run.Input.PointerUp(InputQueue.Mouse, spot);
        // Leaves 0 to 11 frames between the taps, so the second may land on whatever the first has
        // opened.
        Game.Step(_random.Next(12));
        Game.TapAt(spot);
    }

    private void TapWithTwoFingers()
    {
        // Both spots are chosen before either finger goes down, so the first press cannot
        // influence the second aim.
        var (one, other) = (AimAtControl(), AimAtControl());
        Game.Run.Input.PointerDown(1, one);
        Game.Run.Input.PointerDown(2, other);
        Game.Step();
        Game.Run.Input.PointerUp(1, one);
        Game.Step(_random.Next(3));
        Game.Run.Input.PointerUp(2, other);
    }

    private void TapWithBackKey()
    {
        var spot = AimAtControl();
        Game.Press(spot);
        // The key goes down while the finger still holds the control, so leaving the screen and
        // pressing its button compete.
        Game.Run.Input.KeyDown(Key.Back);
        Game.Step(_random.Next(3));
        Game.Release(spot);
    }

    private void LongPress()
    {
        var spot = AimAtControl();
        Game.Press(spot);
        Game.Step(_random.Next(15, 70));
        Game.Release(spot);
    }

    private void LetGo()
    {
        // Includes the finger 3 that "press and keep holding" leaves down. One touch in three is
        // cancelled instead of lifted, as a system may do.
        foreach (var touch in Input.Touches)
        {
            if (_random.OneIn(3))
                Game.Run.Input.PointerCancel(touch.Id, touch.Position);
            else
                Game.Run.Input.PointerUp(touch.Id, touch.Position);
        }

        Game.Step();
    }

    private void TypeSomething()
    {
        // Equal weights make a plain shuffle. If no field can be reached, the typing goes ahead
        // anyway, to whatever has the focus, if anything.
        if (_random.Weighted(Game.All<TextField>(), _ => 1).FirstOrDefault(input => Driver.CanReach(input.Node)) is { } chosen)
            Game.TapAt(chosen.Node.WorldRect.Center);
        Game.Device.Clipboard = _random.Pick(Words);
        for (var deletions = _random.Pick(0, 1, 30); deletions > 0; deletions--)
            Game.Run.Input.KeyDown(Key.Backspace);
        // Composed text comes a frame before different typed text, so an unfinished composition is
        // interrupted.
        Game.Run.Input.Compose(_random.Pick(Words));
        Game.Step();
        Game.Run.Input.Type(_random.Pick(Words));
    }

    /// <summary>Does, if it is at hand, what chance alone would hardly ever finish.</summary>
    private void SeeAJobThrough()
    {
        // The code is remembered because it is shown in one window and entered in another, perhaps
        // many whims later.
        if (Game.Has("CodeWindow"))
            _deviceCode = (Game.TextOf("CodeWindow/UserId"), Game.TextOf("CodeWindow/Code"));
        Fill("InputWindow/UserId", _deviceCode.UserId);
        // Stays set once a code has been filled in; TakeNextStep then answers the popup of
        // api_error_1102 with a reinstall. The operator does not short-circuit, so Fill runs each
        // time.
        _mayHaveMovedAccount |= Fill("InputWindow/Code", _deviceCode.Code);
        Press("InputWindow/Ok");
        if (Press("Result/Video") || Press("Movie") || Press("Watch"))
            Game.Wait(1);
        // Waits at most 30 seconds, and stops early once the clip is gone or its reward can be
        // collected.
        for (var seconds = 0; seconds < 30 && Game.Has("HouseClip") && !Press("HouseClip/Collect"); seconds++)
            Game.Wait(1);
    }

    /// <summary>The window is minimised: for a moment, for long enough to lose the room, or for days.</summary>
    private void Pause()
    {
        var seconds = _random.Pick(0.1, 2, 2, 12, 12, 70);
        Note($"  for {seconds} s");
        Game.Run.SetPaused(true);
        // Stands in for Game.Step, moving the clock and the slow requests on by hand. Both
        // patience marks advance with each frame, so that a pause is not mistaken for a hang in
        // GetOn.
        for (var frame = 0; frame < seconds * Constant.DefaultFPS; frame++)
        {
            Game.AwaitNetwork();
            clock.Advance(TimeSpan.FromSeconds(1.0 / Constant.DefaultFPS));
            Launched.Network.ReleaseDue();
            Tick();
            (_placeReachedAt, _matchEndedAt) = (_placeReachedAt + 1, _matchEndedAt + 1);
        }

        Game.AwaitNetwork();
        // The long jump happens while still paused, so the game meets the lost hours or days only
        // on resuming.
        if (_random.OneIn(6))
            clock.Advance(TimeSpan.FromHours(_random.Pick(1, 24, 24, 240)));
        Game.Run.SetPaused(false);
    }

    private void Resize()
    {
        // Width and height are drawn independently, so extreme shapes such as 1 by 960 occur.
        _window.Resize(_random.Pick(1, 135, 270, 333, 700), _random.Pick(1, 240, 480, 517, 960));
        Draw();
    }

    private void Draw()
    {
        Game.Run.Draw(_window);
        Launched.Watchdog.CheckTexts();
    }

    // Without one, most of the shop would be out of reach for the whole sitting.
    private void Windfall()
    {
        // Pending requests finish first, so that the edit does not fall into the middle of one.
        Game.AwaitNetwork();
        if (UserData.HasAccount)
            server.EditPlayer(player => player["free_coins"] = 20000);
    }

    private void RestartServer()
    {
        // Settles open requests before the server goes down, so the restart tests what survives it
        // and not a cut connection.
        Game.AwaitNetwork();
        server.Stop();
        server.Start();
    }
}
