/*
 * Covers choosing a stone and a decoration on the home screen by arrows, flicks and pickers, and
 * the sending of that choice to the server. LaunchCollector gives seven stones and three
 * decorations and starts at stone 1 without decoration. OnScreen tells what is displayed and
 * OnServer what has been stored; the two differ until the player leaves the screen or the game is
 * paused.
 */
namespace Trovik.Tests.Screens;

public sealed class StoneChoiceTests : HomeTest
{
    [Fact]
    public void ArrowsGoRoundTheCollectionAndAHurriedChangeEndsWhereItShould()
    {
        using var game = LaunchCollector();
        game.Tap("PreviousStone");
        game.Tap("PreviousDeco");
        // Both steps wrap round: stone 1 goes back to 7, and no decoration, which counts as 0,
        // goes back to 3.
        Assert.Equal((7, 3), OnScreen(game));
        Assert.Equal(("Frost", "Sweeps three times as hard"), (game.TextOf("StoneName"), game.TextOf("StoneSkill")));

        // The hat is cut off on its way in, when it already shows the right picture.
        game.Tap("PreviousDeco");
        // A quarter of a second lands within the change from decoration 3 to 2. The two taps that
        // follow lead from stone 7 over 1 to 2.
        game.Wait(0.25);
        game.Tap("NextStone");
        game.Tap("NextStone");
        Assert.Equal((2, 2), OnScreen(game));
        var hat = game.Find("HomeStone/Deco");
        // Right numbers are not enough here: an interrupted animation could leave the hat half
        // transparent or out of place.
        Assert.Equal((Pose.Rest, 1f, Pose.Rest), (hat.Pose, hat.Alpha, game.Find("HomeStone").Pose));
    }

    [Fact]
    public void OnlyAQuickAndLongEnoughDragIsAFlick()
    {
        using var game = LaunchCollector();
        (Vector2[] Centimeters, int Frames, (int, int) Then)[] drags =
        [
            ([new(0.4f, 0)], 4, (1, 0)),
            ([new(2, 0)], 50, (1, 0)),
            ([new(0.6f, 0)], 4, (2, 0)),
            ([new(0.6f, -0.65f)], 4, (2, 1)),
            ([new(2, 0), new(-0.3f, 0)], 4, (2, 1)),
            ([new(2, 0), new(-0.6f, 0)], 4, (1, 1)),
            ([new(0, 0.6f)], 4, (1, 0)),
        ];
        // The drags share one game, so each result builds on the last. 0.4 cm is too short and 2
        // cm over 50 frames too slow. In a slanted drag the longer part decides: 0.65 down against
        // 0.6 across changes the decoration. Going back 0.3 cm after 2 cm cancels the flick, while
        // going back 0.6 cm makes it one in the other direction, from stone 2 to 1.
        foreach (var (legs, frames, then) in drags)
        {
            var finger = game.Find("HomeStone").WorldRect.Center;
            game.Press(finger);
            // Arguments are evaluated from left to right, so Glide gets the old position as its
            // start and the moved one as its end.
            foreach (var leg in legs)
                game.Glide(finger, finger += leg * Constant.RuntimeValue.ConvertCentimeterToPixel(1), frames);
            game.Release(finger);
            Assert.Equal(then, OnScreen(game));
        }
    }

    [Fact]
    public void AHoldOpensAPickerAndIsNoClick()
    {
        using var game = LaunchCollector();
        // This press is too short for a hold and counts as a click, which moves on to stone 2.
        game.Hold("NextStone", seconds: 0.2);
        Assert.False(game.Has("StonePicker"));
        Assert.Equal((2, 0), OnScreen(game));

        game.Hold("NextStone");
        // Letting go after a real hold must not also count as a click, or stone 3 would show.
        Assert.Equal((2, 0), OnScreen(game));
        Assert.Equal(7, game.FindAll("StonePicker/ItemIcon").Count());
        Assert.True(game.Has("Stone2/Current"));
        game.Tap("StonePicker/Stone7");
        game.Hold("PreviousDeco");
        game.Tap("DecoPicker/Deco2");
        Assert.Equal((7, 2), OnScreen(game));

        // Picking the stone already in use and tapping beside the picker must both close it and
        // leave the choice alone.
        foreach (var dismiss in new Action[] { () => game.Tap("StonePicker/Stone7"), () => game.TapAt(new(270, 20)) })
        {
            game.Hold("PreviousStone", seconds: 0.8);
            dismiss();
            Assert.Equal((7, 2), OnScreen(game));
            Assert.False(game.Has("StonePicker") || GlobalCanvas.UIStack.HasUI);
        }

        // The press begins on the arrow but ends over the card, so it is neither a click nor a
        // hold.
        game.Drag(game.Find("NextStone").WorldRect.Center, game.Find("StoneCard").WorldRect.Center, frames: 30);
        Assert.Equal((7, 2), OnScreen(game));
        Assert.False(game.Has("StonePicker"));
    }

    [Theory]
    [InlineData("Play", SceneName.Curling)]
    [InlineData("Friends CreateRoom", SceneName.Curling)]
    [InlineData("Shop", SceneName.Shop)]
    [InlineData("Ranking", SceneName.Ranking)]
    [InlineData("Option", "Settings")]
    public void AChangedStoneIsSentOnceOnTheWayOut(string taps, string destination)
    {
        using var game = LaunchCollector();
        var requests = Interceptor.WatchPaths();
        game.Tap("NextStone");
        game.Tap("NextDeco");
        foreach (var tap in taps.Split(' '))
            game.Tap(tap);
        // A second tap on the same spot while the first is still being carried out must not send
        // the choice again.
        game.TapAt(game.Find(taps.Split(' ')[^1]).WorldRect.Center);
        // Settings open on top of the home screen instead of as a scene, hence the second
        // condition; the count of one also rules out a doubled window.
        game.WaitUntil(() => GlobalCanvas.IsCurrentScene(destination) || game.FindAll("Settings").Count() == 1);

        Assert.Equal((2, 1), OnServer);
        Assert.Equal(ChoicePath, requests.First());
        Assert.Single(requests, ChoicePath);
    }

    [Fact]
    public void NothingIsSentForAPopupOrAnUndoneChangeButAPauseSendsIt()
    {
        using var game = LaunchCollector();
        var requests = Interceptor.WatchPaths();
        game.Tap("NextDeco");
        foreach (var popup in new[] { "Stamina", "News", "Gifts", "Video", "Share", "Friends" })
        {
            game.Tap($"Home/{popup}");
            Assert.True(GlobalCanvas.UIStack.HasUI, popup);
            game.SettleAtHome();
        }

        // Back to the decoration the server already has, so there is no difference left to send.
        game.Tap("PreviousDeco");
        game.OpenSettings();
        Minimise();
        Assert.DoesNotContain(ChoicePath, requests);

        // The second row returns to the starting decoration, yet it must be sent, because the
        // first row has changed what the server holds.
        foreach (var (arrow, deco) in new[] { ("NextDeco", 1), ("PreviousDeco", 0) })
        {
            game.SettleAtHome().Tap(arrow);
            Minimise();
            Assert.Equal((1, deco), OnServer);
        }

        game.StartMatch();
        // One request for each of the two changes; leaving for the match adds none, since nothing
        // has changed since the last pause.
        Assert.Equal(2, requests.Count(path => path == ChoicePath));

        void Minimise()
        {
            // Pausing twice in a row shows that the second pause does not repeat the request.
            foreach (var paused in new[] { true, false, true, false })
                game.Run.SetPaused(paused);
            game.Wait(1);
        }
    }
}
