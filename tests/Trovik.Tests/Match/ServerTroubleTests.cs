/*
 * Plays matches against the computer while the server is stopped, refuses requests or garbles its
 * answers, and checks which message, scene and counts follow. Each test signs up a game and starts
 * a match, then makes trouble by stopping the server or through the interceptor. The trouble has
 * to be lifted before any step that needs a real answer. The closing asserts compare the player's
 * counters and coins, so that no result is lost or booked twice.
 */
namespace Trovik.Tests.Match;

public sealed class ServerTroubleTests : MatchTest
{
    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void ACancelledMatchingCostsNothingAndLeavesNoRoomBehind(double waitedSeconds)
    {
        using var game = SignUp().StartMatch();
        var starts = Interceptor.WatchBodies("/api/game/start");
        game.Wait(waitedSeconds);
        game.Tap("CurlingStart/Back");
        game.WaitForScene(SceneName.Home);
        game.Wait(10);
        // The ten seconds before this let a late start request show itself. The same list goes on
        // watching below, where the next match must add its one and only entry.
        Assert.Empty(starts);
        Assert.False(RoomService.Client.IsConnected);

        game.StartMatch().WaitForState<CurlingFSM_CharacterRoulette>();
        Assert.True(game.Match.IsCpuMode);
        Assert.Single(starts);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AServerThatIsGoneWhileMatchingGetsOneMessageAndTheWayHome(bool wasConnected)
    {
        using var game = SignUp();
        game.SettleAtHome();
        if (!wasConnected)
            Server.Stop();
        game.StartMatch();
        if (wasConnected)
        {
            game.WaitUntil(() => RoomService.Client.IsInRoom);
            Server.Stop();
            // The game's own room client is driven until it has noticed the loss, so the wait
            // below begins with the connection already gone.
            RoomService.Client.DeliverUntil(() => !RoomService.Client.IsInRoom);
        }

        // Longer than the computer would take to step in.
        game.Wait(15);
        Server.Start();
        DismissOnly(game, "cu_error_enemy_disconnected");
        game.WaitForScene(SceneName.Home);
    }

    [Fact]
    public void ARefusedStartLeadsToTheTitle()
    {
        using var game = SignUp().StartMatch();
        Interceptor.Answer(500);
        DismissOnly(game, "api_error_connection");
        game.WaitForScene(SceneName.Title);
    }

    [Fact]
    public void AResultOutlivesADeadServerAndALostAnswerAndIsPaidOnce()
    {
        using var game = SignUp().StartMatch();
        var coins = User.Coin.Value;
        var player = Curler.Careless(game);
        // Stopping only once a stone runs lets the match start normally, so that it is the finish
        // request that meets a dead server.
        player.WhileRunning = _ => Server.Stop();
        player.PlayToTheEnd();
        DismissOnly(game, "api_error_connection");
        Assert.Equal(0, User.TotalBattleCount);

        Server.Start();
        // On this second try the server does get the result, but the game can't read the answer.
        // The third try therefore repeats a result that is already booked.
        var garbler = new Garbler();
        Http.Current.Intercept(garbler);
        DismissOnly(game, "cu_error_retry");
        DismissOnly(game, "api_error_connection");
        Interceptor.Remove();
        DismissOnly(game, "cu_error_retry");

        GoHomeFromResult(game);
        // The whole answer to the garbled try tells what the server paid. Coins that rise by just
        // that sum, and counters at 1, show that the third try paid nothing more.
        var paid = Json.Deserialize<ApiResponseSchema.FinishCurlingApi>(garbler.Answer)!.x_with_stamina_rate;
        Assert.Equal((coins + paid, 1, 1), (User.Coin.Value, User.GameCount, User.TotalBattleCount));
    }

    [Theory]
    [InlineData(500, "api_error_connection", false, SceneName.Home)]
    [InlineData(503, "api_maintenance", false, SceneName.Title)]
    [InlineData(200, "api_error_connection", true, SceneName.Home)]
    public void AFinishThatIsRefusedOrGivenUpIsNotCounted(int status, string message, bool offersRetry, string scene)
    {
        using var game = SignUp(tutorialProgress: 0).StartMatch();
        Curler.Careful(game).FollowTutorial();
        Interceptor.Answer(status, "{}");
        DismissOnly(game, message);
        Interceptor.Remove();
        // Only the 200 with an unusable body leads to a second popup with a choice, and cancelling
        // there gives the result up.
        if (offersRetry)
            game.Tap("CommonPopup/Cancel");
        game.WaitForScene(scene);
        Assert.Equal((0, 0), (User.TotalBattleCount, User.TotalWinCount));
    }

    /// <summary>Lets a request through, and cuts its answer short on the way back.</summary>
    private sealed class Garbler : DelegatingHandler
    {
        public string Answer { get; private set; } = "";

        protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancel)
        {
            using var response = await base.SendAsync(request, cancel);
            // Each request overwrites this, so the handler has to be removed before further
            // requests if the finish answer is still wanted.
            Answer = await response.Content.ReadAsStringAsync(cancel);
            // An answer of 101 characters keeps its first 50, so a JSON object loses its closing
            // brace and can't be parsed.
            return Interceptor.Reply(Answer[..(Answer.Length / 2)]);
        }
    }
}
