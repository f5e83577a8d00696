/*
 * Covers the way from the title to the home scene: registering, logging in, fetching tables and
 * bundles, and choosing the first name. The tests tap through a real game while Interceptor
 * watches, replaces or damages single answers, and then check that the account survived and that
 * another try gets through. Interceptor, UserData and GlobalCanvas are shared static state, so
 * games run one at a time and an installed answer has to be removed before a clean retry.
 */
using CsCheck;

namespace Trovik.Tests.Data;

public sealed class TitleTests : GameTest
{
    /// <summary>
    /// Theory rows carry the name alone, and the test finds the mishap again with Single, so two
    /// mishaps must not share a name.
    /// </summary>
    public static TheoryData<string> Mishaps => [.. Mishap.All.Select(mishap => mishap.Name)];

    [Fact]
    public void TablesAndBundlesAreFetchedOnlyUntilTheyAreCurrentAndAfterAClearedCache()
    {
        var (first, files) = Visit(game => game.SignUp());
        Assert.Equal(["/api/register", "/api/datatable", "/api/profile/name"], first);
        Assert.NotEmpty(files);

        // A new record has no application version yet, so the launch that gives it one renews the tables.
        var (second, noFiles) = Visit(game => game.LogIn());
        Assert.Equal(["/api/login", "/api/datatable"], second);
        Assert.Empty(noFiles);
        Assert.Equal(["/api/login"], Visit(game => game.LogIn()).Calls);

        // Clearing the cache brings back both downloads but not the registration. The bundle files
        // must be the same ones in the same order as on the first visit.
        var (cleared, filesAgain) = Visit(game =>
        {
            game.ClearCache();
            game.LogIn();
        });
        Assert.Equal(["/api/login", "/api/datatable"], cleared);
        Assert.Equal(files, filesAgain);
    }

    [Theory]
    [MemberData(nameof(Mishaps))]
    public void AMishapEndsInItsMessageAndTheNextTryWorks(string name)
    {
        var id = SignUpAndQuit();
        using var game = Launch();

        Mishap.All.Single(mishap => mishap.Name == name).Play(game, Server);

        Assert.Equal(id, UserData.Instance.ID);
        Assert.False(UserAssetBundleData.Instance.NeedDownloadAssetBundle());
    }

    /// <summary>
    /// A null answer stands for an unreachable server. The second row is valid JSON without a user
    /// id, and the last one decodes but holds an empty setting row, which has a message of its own.
    /// </summary>
    [Theory]
    [InlineData("/api/register", null)]
    [InlineData("/api/register", """{"password":"without an id","asset":{"values":[]}}""")]
    [InlineData("/api/datatable", null)]
    [InlineData("/api/datatable", """{"datatable":{"updated_at":1,"values":{"setting":"[{}]"}}}""", "ti_error_datatable")]
    public void AFirstLaunchThatBreaksOffStoresNoPlayerAndCanBeRepeated(
        string path, string? answer, string messageKey = "api_error_connection")
    {
        using var game = Launch();
        Interceptor.Answer(answer == null ? Interceptor.Unreachable : 200, answer ?? "", path);
        game.Tap("Start");
        game.WaitForMessage(messageKey);
        // Neither a stored player nor the name popup may be left behind, or the retry would not
        // begin as a first launch.
        Assert.False(UserData.Exist || game.Has("NameChange"));

        Interceptor.Remove();
        game.Tap("CommonPopup/Ok");
        game.SignUp();
    }

    // A bundle list that is damaged and still decodes may name a bundle that no server has; clearing the cache mends that.
    [Fact]
    public void ADamagedAnswerOnTheWayInEndsInAMessageOrAtHomeAndLosesNoAccount()
    {
        var id = SignUpAndQuit();
        var answers = Gen.Select(Gen.OneOfConst("/api/login", "/api/datatable", "/api/home"), Damage.Any);

        answers.Sample(answer =>
        {
            using var game = Launch();
            // Without this reset the tables would count as current after an earlier sample,
            // /api/datatable would not be asked for, and damage to it would go untested.
            MasterData.Instance.ResetUpdatedTime();
            Http.Current.Intercept(new Spoiler(answer.Item1, answer.Item2));
            var arrived = TryToGoIn(game);
            Interceptor.Remove();
            // A second try runs against clean answers. If damaged data was stored and still blocks
            // the way, clearing the cache has to be enough for the third.
            if (!arrived && !TryToGoIn(game))
            {
                game.ClearCache();
                game.LogIn();
            }

            Assert.Equal(id, UserData.Instance.ID);
        }, iter: 45, threads: 1);

        // Returns true at home. Otherwise it confirms the message and waits for the title, so that
        // it can be called again at once.
        static bool TryToGoIn(Game game)
        {
            game.Tap("Start");
            game.WaitUntil(() => game.Has("CommonPopup") || IsAtHome(), 30, "a message or the home screen");
            if (IsAtHome())
                return true;
            game.Tap("CommonPopup/Ok");
            game.WaitForScene(SceneName.Title);
            return false;
        }

        // The scene changes before the transition and the loading screen have ended, so all three
        // are checked.
        static bool IsAtHome() =>
            GlobalCanvas.IsCurrentScene(SceneName.Home) && !GlobalCanvas.IsTransitioning && !GlobalCanvas.ExistLoading();
    }

    [Fact]
    public void AnOutdatedGameIsSentToTheStoreUntilItHasBeenUpdated()
    {
        SignUpAndQuit();
        using (var outdated = Launch("0.9.0"))
        {
            // The second round shows that the title still answers after the store was opened, and
            // that the demand is repeated.
            for (var tap = 0; tap < 2; tap++)
            {
                outdated.Tap("Start");
                outdated.Dismiss("sys_require_update_app");
                outdated.Wait(2);
            }

            // Two taps must open two addresses that lie below the address of the test server.
            Assert.Equal(2, outdated.Device.OpenedUrls.Count(url => Server.Address.IsBaseOf(new Uri(url))));
            Assert.True(GlobalCanvas.IsCurrentScene(SceneName.Title));
        }

        using var updated = Launch().LogIn();
    }

    [Fact]
    public void TheFirstNameCannotBeSkippedAndNothingClosesTheDownload()
    {
        using var game = Launch();
        game.Tap("Start");
        game.Type("NameChange/Name", "  ");
        TryToLeave();
        Assert.False(game.Has("NameChange/Close"));

        // The blank name is refused, and the field is then filled with the default name.
        game.Tap("NameChange/Ok");
        game.Dismiss("api_error_1104");
        game.WaitForGone("CommonPopup");
        Assert.Equal(LocalizedString.Get("w_default_user_name"), game.Find("NameChange/Name").Get<TextField>()!.Text);

        // Of the 17 characters typed, the first 12 count, and the leading blank is dropped from
        // them: 11 remain.
        game.Type("NameChange/Name", " ゆきだるま 0123456789");
        game.PressKey(Key.Enter);
        game.WaitFor("AssetDownload");
        Assert.Equal("ゆきだるま 01234", UserData.Instance.PlayerName.Value);
        game.Wait(0.4);
        TryToLeave();
        game.WaitForScene(SceneName.Home);

        // Tries the back key and a tap near the corner of the screen, then waits long enough for a
        // wrongly closed popup to show.
        void TryToLeave()
        {
            game.Back();
            game.TapAt(new Vector2(10, 10));
            game.Wait(0.3);
        }
    }

    [Fact]
    public void HammeringTheScreenRegistersAndNamesThePlayerOnce()
    {
        using var game = Launch();
        var requests = Interceptor.WatchPaths();
        // Taps follow each other without waiting for answers, on the popup's button when there is
        // one and on the middle of the screen otherwise. The limit of 300 keeps a stuck game from
        // looping for ever.
        for (var click = 0; click < 300 && GlobalCanvas.IsCurrentScene(SceneName.Title); click++)
            game.TapAt(game.Has("NameChange") ? game.Find("NameChange/Ok").WorldRect.Center : Screen.Bounds.Center);

        Assert.True(GlobalCanvas.IsCurrentScene(SceneName.Home));
        Assert.DoesNotContain("/api/login", requests);
        // A path that occurs twice would mean that a tap got through while its request was already
        // under way.
        Assert.Distinct(requests);
    }

    [Fact]
    public void TheTitleAnswersOnlyAfterItsEntranceAndTheBackKeyThenOffersToQuit()
    {
        using var game = Launch();
        GlobalCanvas.Transition(SceneName.Title);
        game.WaitForScene(SceneName.Title);
        var requests = Interceptor.WatchPaths();
        // These inputs arrive during the entrance and must be swallowed: after the wait there is
        // neither a popup nor a request.
        game.TapAt(Screen.Bounds.Center);
        game.Back();
        game.Wait(2);
        Assert.False(GlobalCanvas.UIStack.HasUI);
        Assert.Empty(requests);
        Assert.Same(Music.Title, AudioManager.Instance.CurrentBGM);

        game.Back();
        game.Dismiss("ti_finish_app_body");
        game.WaitUntil(() => game.Run.IsQuitting);
    }

    /// <summary>One launch: the API calls and the bundle files that were asked for before the home scene took over.</summary>
    private (List<string> Calls, List<string> Files) Visit(Action<Game> play)
    {
        using var game = Launch();
        var requests = Interceptor.WatchPaths();
        play(game);
        // The first part of the path sorts the requests, so /api/login goes to "api". A lookup
        // gives an empty list for a missing key, which is why a visit without downloads needs no
        // special case.
        var paths = requests.TakeWhile(path => path != "/api/home").ToLookup(path => path.Split('/')[1]);
        return ([.. paths["api"]], [.. paths["asset"]]);
    }

    /// <summary>Lets the server answer one path, and damages what it says.</summary>
    private sealed class Spoiler(string path, Damage damage) : DelegatingHandler
    {
        protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancel)
        {
            var response = await base.SendAsync(request, cancel);
            // The request still reaches the server, so its effects there are real; the body alone
            // is exchanged and the status stays.
            if (request.RequestUri!.AbsolutePath == path)
                response.Content = new ByteArrayContent(damage.To(await response.Content.ReadAsByteArrayAsync(cancel)));
            return response;
        }
    }
}
