/*
 * Plays purposefully: GetOn repeats a single step of TakeNextStep and a few frames until enough
 * changes of place have been seen, and throws when progress stays out for too long. TakeNextStep
 * tries its choices from the most specific to the most general and leaves at the first that
 * applies. Two monkeys can meet in a match by reading each other's _waitsInRoom and _waitsAtHome.
 * Press, Fill and Reachable serve the wild half of the class too.
 */
using System.Globalization;

namespace Trovik.Playtest;

// A player who wants to get to the end of the next match, and does only what the screen offers. If that fails, it is a hang.
internal sealed partial class Monkey
{
    /// <summary>
    /// Patience is measured in frames, so it can be compared directly with differences of Frames.
    /// </summary>
    private const int Minute = 60 * Constant.DefaultFPS;
    private const int PatienceWithNetwork = Minute;
    private const int PatienceWithPlace = 5 * Minute;
    private const int PatienceWithMatch = 90 * Minute;

    /// <summary>
    /// The order matters, since WaysOn.Any stops at the first name that can be pressed: "Cancel"
    /// and "Back" get their turn only when nothing before them is on offer.
    /// </summary>
    private static readonly string[] WaysOn =
    [
        "Collect", "LoginBonusResult/Receive", "Ok", "TutorialBlocker", "HomeTutorial/Play", "Start", "Fun", "Later", "Close",
        "Cancel", "Back",
    ];

    // What the friend knows of this player: the number of the room that they wait in, "" for a public one, else null.
    private volatile string? _waitsInRoom;
    /// <summary>
    /// The friend's monkey reads this field as well, hence volatile.
    /// </summary>
    private volatile bool _waitsAtHome;
    private bool _prefersPublicMatch;

    /// <summary>
    /// Null unless the match is still searching in a real room without an enemy, so the friend
    /// never heads for a room that is already full.
    /// </summary>
    private void ShowFriend(CurlingPresenter? match) => _waitsInRoom =
        match is not { State: CurlingFSM_Matching, IsTutorial: false, HasEnemy: false, Rooms.IsInRoom: true } ? null
        : IsMatchPrivate ? UserData.Instance.ID.ToString(CultureInfo.InvariantCulture)
        : "";

    /// <summary>Goes on until a few new places have been reached.</summary>
    private void GetOn(Func<bool> until)
    {
        Note("gets on in earnest");
        (_placeReachedAt, _prefersPublicMatch) = (Frames, _random.OneIn(2));
        // Draws 1 to 13 places; only a pass that ends in another place than it began uses one up.
        for (var places = _random.Next(1, 14); places > 0 && !until();)
        {
            var from = _place;
            // Failures stop after a minute without progress, so that injected ones cannot explain
            // a hang reported at five. Requests may still be slow, as FlakyNetwork delays about a
            // tenth of them even at rate 0.
            if (Frames - _placeReachedAt > PatienceWithNetwork)
                Launched.Network.FailureRate = 0;
            if (Frames - _placeReachedAt > PatienceWithPlace)
                throw new PlaytestException($"There is no way on from {_place}.");
            // Catches a loop through ever new places, which the limit for a single place would
            // miss.
            if (Frames - _matchEndedAt > PatienceWithMatch)
                throw new PlaytestException("The game goes round in circles, and no match comes to an end.");

            TakeNextStep();
            Game.Step(_random.Next(10, 40));
            if (Game.Run.IsQuitting)
                Relaunch();
            if (_place == from)
                continue;
            (places, _waitsAtHome) = (places - 1, false);

            // Most of the controls are outside the match, so most of the mischief belongs there.
            if ((Match == null || Match.State is CurlingFSM_Result) && !_random.OneIn(3) && Friend?._waitsInRoom == null)
                return;
        }
    }

    private void TakeNextStep()
    {
        // Stands still for up to two minutes so that the friend can join. If the friend waits in a
        // room too, neither would come, so this player moves on.
        if (_waitsInRoom != null && Friend != null && Frames - _placeReachedAt < 2 * Minute && Friend._waitsInRoom == null)
            return;
        if (_mayHaveMovedAccount && _popup == nameof(CommonPopup) && Game.Shows(LocalizedString.Get("api_error_1102")))
            Reinstall();
        Fill("NameChange/Name", "Robin");
        if (Friend?._waitsInRoom is { Length: > 0 } room && JoinFriend(room))
            return;
        // Without this, the search for a public match would be broken off by "Cancel" or "Back"
        // from WaysOn.
        if (Match?.State is CurlingFSM_Matching && !IsMatchPrivate && _popup != nameof(CommonPopup))
            return;
        if (_popup == nameof(CommonPopup) && _random.OneIn(3) && Press("CommonPopup/Cancel"))
            return;
        if (Friend != null && _random.OneIn(2) && Press("CreateRoom"))
            return;
        // "Home" is listed twice, which gives it two chances in five.
        if (WaysOn.Any(Press) || Press($"Result/{_random.Pick("Retry", "Home", "Home", "Shop", "Ranking")}"))
            return;
        if (_popup != "" && Match == null)
            Game.Back();
        else if (Match is { } match)
            Curl(match);
        else if (_place == SceneName.Home && !GlobalCanvas.IsBlocking && !GlobalCanvas.ExistLoading())
            LeaveHome();
    }

    private void LeaveHome()
    {
        if (Reachable("Home/Play") == null)
        {
            Game.Back();
            return;
        }

        // Strangers meet only if one starts to search just after the other.
        var isAwaited = Friend is { _waitsInRoom: "" } || (Friend is { _waitsAtHome: true } && !_waitsAtHome);
        // Waits up to three minutes for the friend to come home. The friend then finds itself
        // awaited and presses "Home/Play", and once it shows a public room, this player follows.
        _waitsAtHome = Friend != null && !isAwaited && _prefersPublicMatch && Frames - _placeReachedAt < 3 * Minute;
        if (_waitsAtHome)
            return;
        // Leftovers are looked for here because at home, with no popup open, the previous screens
        // should be gone.
        Launched.Watchdog.CheckLeftovers();
        if (Matches > 0)
            Launched.Watchdog.CheckMemory();
        Press(Friend == null || isAwaited ? "Home/Play" : "Home/Friends");
    }

    private bool JoinFriend(string room)
    {
        // Without the number pad, takes one step towards it and leaves the rest to later calls.
        // With it, old digits are cleared first, as a half-typed number may remain.
        if (!Press("RoomPad/DeleteAll"))
            return Press("EnterRoom") || Press("Home/Friends") || Press("Result/Home");
        return room.All(digit => Press($"RoomPad/Digit{digit}")) && Press("RoomPad/Join");
    }

    private void Curl(CurlingPresenter match)
    {
        var curler = Curler.Careless(Game, _random.Next());
        if (match.CurrentStone == null)
            return;
        if (match.State is AimingState)
        {
            Note("throws");
            var wildPull = new Vector2(_random.Range(-9, 9), _random.Range(-14, 2));
            curler.Throw(_random.OneIn(4) ? wildPull : curler.PullFor(curler.ChooseTarget()));
        }
        else if (match.State is SweepingState && !(_random.OneIn(6) && Press("Hud/Skill")))
        {
            // Reached also when the skill was chosen but its button could not be pressed.
            curler.Sweep(0.3, _random.Range(-2, 2));
        }
    }

    /// <summary>
    /// A node that exists but fails Driver.CanPress counts as absent, so callers fall through to
    /// their next choice.
    /// </summary>
    private Node? Reachable(string name) => Game.FindAll(name).LastOrDefault(Driver.CanPress);

    private bool Fill(string field, string text)
    {
        if (!Press(field))
            return false;
        // From the end of the text, 40 deletions empty a field of up to 40 characters before the
        // new text goes in.
        Game.Run.Input.KeyDown(Key.End);
        for (var i = 0; i < 40; i++)
            Game.Run.Input.KeyDown(Key.Backspace);
        Game.Run.Input.Type(text);
        Game.Step();
        return true;
    }

    private bool Press(string name)
    {
        if (Reachable(name) is not { } control)
            return false;
        Note($"presses {control.Path}");
        Game.TapAt(control.WorldRect.Center);
        return true;
    }
}
