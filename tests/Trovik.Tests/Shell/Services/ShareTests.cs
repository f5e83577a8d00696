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
        game.SavePicture(bare, scale: 2);
        GlobalCanvas.UIStack.PushTemplate(SnsShare.Create).Open();

        foreach (var button in new[] { "Post", "Friends", "Photo", "Chat" })
            game.Tap($"SnsShare/{button}");
        game.Wait(0.5);

        var pictures = Directory.GetFiles(Path.Combine(Application.PersistentDataPath, "shared"));
        Assert.Equal(4, pictures.Length);
        Assert.All(pictures, picture => Assert.True(File.ReadAllBytes(bare).SequenceEqual(File.ReadAllBytes(picture)), picture));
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
        Directory.CreateDirectory(Path.Combine(Application.PersistentDataPath, "__tmp_ss__.png"));

        game.Dismiss("sns_fail_post");
        game.Tap("SnsShare/Close");

        Assert.Empty(Reports("event sns"));
    }
}
