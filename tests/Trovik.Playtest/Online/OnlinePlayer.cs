namespace Trovik.Playtest;

/// <summary>Either player of an online match: goes from the home screen through it and back, and keeps a record.</summary>
public sealed class OnlinePlayer
{
    private readonly Game _game;
    private readonly Random _random;
    private CurlingPresenter? _match;
    private (Node Bubble, List<string> Seen, bool WasShown)[] _stamps = [];

    public OnlinePlayer(Game game, int seed)
    {
        (_game, _random, Curler) = (game, new Random(seed), new Curler(game, shakiness: 3, looksAhead: true, seed));
        Curler.WhileRunning = ShowOff;
        game.AfterStep += Observe;

        // Spares a long run of matches the prompt for a review.
        UserData.Instance.Reviewed = true;
    }

    public Curler Curler { get; }

    /// <summary>Of the latest match.</summary>
    public MatchRecord Record { get; private set; } = new();

    /// <summary>The name of the match's state; empty outside a match.</summary>
    public string State => _match is { IsActiveAndEnabled: true, State: { } state } ? state.GetType().Name : "";

    /// <summary>Leaves one court effect for this device to draw, in the rooms that it opens from now on.</summary>
    public static void LoadRoulette(int coatEffectId)
    {
        var effects = MasterData.Instance.CoatEffect;
        effects.RowData.Clear();
        effects.RowData.Add(effects.ByID(coatEffectId)!);
    }

    /// <summary>It wears the next decoration each time, so that those from bundles get their turn.</summary>
    public void ChooseStone(int stoneId)
    {
        _game.SettleAtHome().Tap("Home/NextDeco");
        for (var taps = 0; UserData.Instance.Stone.CurrentStoneId != stoneId; taps++)
        {
            if (taps == MasterData.Instance.Stone.Count)
                throw new PlaytestException($"The player does not own stone {stoneId}.");
            _game.Tap("Home/NextStone");
        }
    }

    /// <summary>Returns once the player sits in a room, alone or not.</summary>
    public void EnterRandomMatch() => Enter("Home/Play");

    public void HostRoom() => Enter("Home/Friends", () => _game.Tap("CreateRoom"));

    public void JoinRoom(string number) => Enter("Home/Friends", () => _game.JoinRoom(number));

    /// <summary>Plays what is left of the match, sits through whatever ends it, and goes home.</summary>
    public void PlayOut()
    {
        Curler.PlayToTheEnd();
        if (_game.Match.State is CurlingFSM_ErrorAndFinish && ReadMessage() != LocalizedString.Get("cu_error_and_win"))
            _game.WaitForScene(SceneName.Home);
        else
            LeaveResult();
    }

    /// <summary>Waits for a message, notes it and presses its OK.</summary>
    public string ReadMessage()
    {
        _game.WaitFor("CommonPopup");
        Record.Message = _game.All<CommonPopup>().Single().Body;
        _game.Tap("CommonPopup/Ok");
        return Record.Message;
    }

    public void LeaveResult()
    {
        _game.WaitFor("Result/Outcome");
        Record.Outcome = _game.Find("Result/Outcome").Children.Single(banner => banner.Active).Name;

        // The back key closes the advert and the missions, and then the result itself.
        for (var presses = 0; presses < 10 && _game.Has("Result") && !GlobalCanvas.IsTransitioning; presses++)
        {
            _game.Wait(1);
            _game.Back();
        }

        _game.WaitForScene(SceneName.Home);
    }

    private void Enter(string button, Action? then = null)
    {
        _game.SettleAtHome().Tap(button);
        then?.Invoke();
        _game.WaitForScene(SceneName.Curling);
        (_match, Record) = (_game.Match, new MatchRecord());
        var hud = _match.CurlingView.Node.Descendants().ToList();
        _stamps =
        [
            (hud.Single(node => node.Name == "PlayerStamp"), Record.OwnStamps, false),
            (hud.Single(node => node.Name == "EnemyStamp"), Record.RivalStamps, false),
        ];
        _game.WaitUntil(() => RoomService.Client.IsInRoom);
    }

    // The skill waits for the third stone, which has others to act on, and is swept after so that the broom's skill tells.
    private void ShowOff(int throwNumber)
    {
        var stone = _game.Match.CurrentStone!;
        if (throwNumber == 0)
            Curler.SendStamp(_random.Next(1, 5));
        if (throwNumber == 2)
        {
            var place = _random.Range(25, 38);
            _game.WaitUntil(() => stone.Position.Y > place || stone.Velocity.Length() < 2);
            if (_game.Has("Hud/Skill"))
                Curler.UseSkill();
        }

        if (throwNumber is 1 or 2)
            Curler.Sweep(1, side: _random.Range(-2, 2));
    }

    private void Observe()
    {
        if (_match is not { IsActiveAndEnabled: true } match)
            return;
        if (match.PlayerAttackedCount + match.EnemyAttackedCount > Record.Sheets.Count)
            NoteSheet(match);
        if (match.IsInSkillCutin && !Record.Skills.Contains(match.AllStones.Count))
            Record.Skills.Add(match.AllStones.Count);
        foreach (ref var stamp in _stamps.AsSpan())
        {
            if (stamp.Bubble.Active && !stamp.WasShown)
                stamp.Seen.Add(stamp.Bubble.GetInChildren<Image>().Single().Sprite!.Name);
            stamp.WasShown = stamp.Bubble.Active;
        }
    }

    private void NoteSheet(CurlingPresenter match)
    {
        var coins = _game.All<CurlingCourt>().Single().StageCoins;
        (Record.Terms, Record.RivalName) = (match.RoomProperty.ToString(), _game.TextOf("Hud/EnemyName"));
        Record.Sheets.Add(new MatchRecord.Sheet(
            [.. match.AllStones.Values.Select(MatchRecord.Stone.Of)],
            string.Join(' ', coins.Where(coin => coin.ColliderEnabled).Select(coin => coin.Position)),
            coins.Count(coin => !coin.ColliderEnabled),
            match.GainedCoin,
            int.Parse(_game.TextOf("Hud/PlayerScore")),
            int.Parse(_game.TextOf("Hud/EnemyScore"))));
    }
}
