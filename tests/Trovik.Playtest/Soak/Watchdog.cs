namespace Trovik.Playtest;

/// <summary>Watches one launch of the game for what no player should meet, beyond the faults that it logs itself.</summary>
internal sealed class Watchdog(Game game)
{
    // Several slow requests in a row, with room to spare.
    private const double LongestWait = 60;

    // The button pressed last, for one, keeps its screen until the next press.
    private const int MostDeadOfAKind = 3;

    // The caches of pictures and sounds take up to 4000 of this as they fill.
    private const int GrowthLimit = 6000;

    private readonly (string What, Func<bool> IsOn)[] _waits =
    [
        ("The connecting indicator", () => GlobalCanvas.IsConnecting),
        ("The touch blocker", () => GlobalCanvas.IsBlocking),
        ("The loading view", GlobalCanvas.ExistLoading),
        ("The ignoring of the back key", () => GlobalCanvas.IsBackKeyIgnored),
    ];

    private readonly Dictionary<string, double> _since = [];
    private int? _firstSize;

    public void CheckWaits()
    {
        // An advert or a purchase sheet rightly holds the game up for as long as the player leaves it open.
        var isExcused = Scenes.Persistent.GetInChildren<UIStack>().Any(stack => stack != GlobalCanvas.UIStack && stack.HasUI);
        foreach (var (what, isOn) in _waits)
        {
            if (isExcused || !isOn())
                _since.Remove(what);
            else if (!_since.TryAdd(what, Time.UnscaledNow) && Time.UnscaledNow - _since[what] > LongestWait)
                throw new PlaytestException($"{what} is stuck.");
        }
    }

    public void CheckTexts()
    {
        if (game.MisfitLabel is { } bad)
            throw new PlaytestException($"The text \"{bad.Text}\" of {bad.Node.Path} overflows or is unfilled.");
    }

    /// <summary>For the home screen with nothing open: whatever way led there must have tidied up behind itself.</summary>
    public void CheckLeftovers()
    {
        var leftover = AudioManager.Instance.CurrentBGM != Music.Home ? $"the music {AudioManager.Instance.CurrentBGM}"
            : RoomService.Client.IsConnected ? "a connection to the rooms"
            : game.Device.IsKeptAwake ? "the screen's being kept awake"
            : game.Device.TextEntry != null ? "a text entry"
            : game.Has("HouseBanner") ? "an advert banner"
            : Time.Scale != 1 ? $"the time scale {Time.Scale}"
            : null;
        if (leftover != null)
            throw new PlaytestException($"Left over on the home screen: {leftover}.");
    }

    /// <summary>To be called at the same place each time, where the game should hold about the same each time.</summary>
    public void CheckMemory()
    {
        var census = new Census(game.Run);
        if (census.DeadTrees.GroupBy(tree => tree.Name).FirstOrDefault(kind => kind.Count() > MostDeadOfAKind) is { } pile)
            throw new PlaytestException($"Ended copies of {pile.Key} pile up, held like this: {pile.Last().Keepers}");
        if (census.Size > GrowthLimit + (_firstSize ??= census.Size))
            throw new PlaytestException($"What the game holds has grown from {_firstSize} to {census.Size}:\n{census.Largest}");
    }
}
