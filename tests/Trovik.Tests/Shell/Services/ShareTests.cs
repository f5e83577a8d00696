/*
 * Shares pictures of the screen through the share sheet and checks the files, the analytics events
 * and the sheet's return. A share captures the screen to a file, hands it to the device's plug-in
 * and is counted only if both steps succeed. The failure tests break one step at a time, by
 * blocking the file, by passing SnsShare.Create another capture function or by wrapping the
 * plug-in in FailingPosts.
 */
using Trovik.Services;

namespace Trovik.Tests.Shell;

public sealed class ShareTests : ServiceTest
{
    [Fact]
    public void EachShareSavesAPictureOfTheScreenAlone()
    {
        using var game = Launch();

        // A plain sheet over the moving title makes every honest picture the same.
        Scenes.Current.Ui.Add(new Box { Color = Palette.Mint }.Fill().Sorted(900));
        var bare = Path.Combine(game.Folder, "bare.png");
        // Taken before the share sheet opens, as the model for the shared pictures. They are
        // compared byte by byte, so a sheet left in one of them, or another scale, would fail the
        // test.
        game.SavePicture(bare, scale: 2);
        GlobalCanvas.UIStack.PushTemplate(SnsShare.Create).Open();

        foreach (var button in new[] { "Post", "Friends", "Photo", "Chat" })
            game.Tap($"SnsShare/{button}");
        game.Wait(0.5);

        var pictures = Directory.GetFiles(Path.Combine(Application.PersistentDataPath, "shared"));
        Assert.Equal(4, pictures.Length);
        Assert.All(pictures, picture => Assert.True(File.ReadAllBytes(bare).SequenceEqual(File.ReadAllBytes(picture)), picture));
        // The last word of each event names the network, in the order of the taps.
        Assert.Equal(["twitter", "facebook", "instagram", "line"], Reports("event sns").Select(line => line.Split(' ')[^1]));
        Assert.True(game.Shows("curling-004.png"));
        game.Back();
        game.WaitForGone("SnsShare");
    }

    [Fact]
    public void APictureThatCannotBeWrittenIsNeitherPostedNorCounted()
    {
        using var game = Launch();
        GlobalCanvas.UIStack.PushTemplate(SnsShare.Create).Open();
        game.Tap("SnsShare/Post");
        // A directory in the place of the temporary picture makes writing it fail. It is made
        // after the tap, so this relies on the capture not yet having happened when Tap returns.
        Directory.CreateDirectory(Path.Combine(Application.PersistentDataPath, "__tmp_ss__.png"));

        game.Dismiss("sns_fail_post");
        game.Tap("SnsShare/Close");

        // The sheet can still be closed after the failure, and the failed share leaves no event.
        Assert.Empty(Reports("event sns"));
    }

    /// <summary>
    /// The step that breaks: the capture throws, the capture returns without having written a file,
    /// or the picture exists and the plug-in throws when posting it.
    /// </summary>
    public enum Failure
    {
        CaptureThrows,
        NoPicture,
        PostThrows,
    }

    [Theory]
    [InlineData(Failure.CaptureThrows)]
    [InlineData(Failure.NoPicture)]
    [InlineData(Failure.PostThrows)]
    public void AShareThatFailsInAnyWayBringsTheSheetBackSaysSoAndLetsTheNextShareThrough(Failure failure)
    {
        using var game = Launch();
        // Both the capture function and the plug-in read this variable at each call, so setting it
        // to false later mends them without opening a new sheet.
        var fails = true;
        Scope.Set(OutsideServices.Current with
        {
            Plugin = new FailingPosts(OutsideServices.Current.Plugin, () => fails && failure == Failure.PostThrows),
        });
        GlobalCanvas.UIStack.PushTemplate(() => SnsShare.Create(path =>
        {
            if (fails && failure == Failure.CaptureThrows)
                throw new InvalidOperationException("The screen could not be read.");
            // With NoPicture the function returns normally but writes nothing, so the share has to
            // notice the missing file by itself.
            if (!fails || failure != Failure.NoPicture)
                Screen.Capture(path);
        })).Open();

        game.Tap("SnsShare/Post");
        game.Dismiss("sns_fail_post");
        Assert.Empty(Reports("event sns"));

        fails = false;
        game.Tap("SnsShare/Friends");
        game.Wait(0.5);
        // One event and one file, both from the second share: the failed one was neither counted
        // nor kept, and it did not block the next.
        Assert.Equal(["analytics event sns facebook"], Reports("event sns"));
        Assert.Single(Directory.GetFiles(Path.Combine(Application.PersistentDataPath, "shared")));
        game.Tap("SnsShare/Close");
        game.WaitForGone("SnsShare");
    }

    /// <summary>The device's own plug-in, whose posts throw while asked to.</summary>
    private sealed class FailingPosts(IDevicePlugin device, Func<bool> fails) : IDevicePlugin
    {
        public DevicePlatform Platform => device.Platform;

        public string GetBuildNumber() => device.GetBuildNumber();

        public void OpenUrl(string url) => device.OpenUrl(url);

        public void GotoReview() => device.GotoReview();

        /// <summary>
        /// The four posts go through Post so that they can fail; the other members pass straight to
        /// the device.
        /// </summary>
        public void PostToInstagram(string imageFilePath) => Post(() => device.PostToInstagram(imageFilePath));

        public bool PostImageToLINE(string imageFilePath) => Post(() => device.PostImageToLINE(imageFilePath));

        public void PostToFacebook(string imageFilePath) => Post(() => device.PostToFacebook(imageFilePath));

        public void PostToTwitter(string message, string imageFilePath) =>
            Post(() => device.PostToTwitter(message, imageFilePath));

        public bool IsFacebookAppInstalled() => device.IsFacebookAppInstalled();

        public void RegisterLocalNotification(int notificationId, int interval, string title, string content) =>
            device.RegisterLocalNotification(notificationId, interval, title, content);

        public void CancelLocalNotification(int notificationId) => device.CancelLocalNotification(notificationId);

        /// <summary>
        /// Gives a post without a result the value true, so that both kinds share the check below.
        /// </summary>
        private bool Post(Action post) => Post(() =>
        {
            post();
            return true;
        });

        /// <summary>
        /// Asks fails at each call and before the device is reached, so a failing post leaves
        /// nothing behind on the device.
        /// </summary>
        private bool Post(Func<bool> post) =>
            fails() ? throw new InvalidOperationException("The other app has gone.") : post();
    }
}
