namespace Trovik.Playtest;

/// <summary>The title screen and the ways from it into the game.</summary>
internal static class AccountChapter
{
    public static void Play(Tour tour)
    {
        using var game = tour.Launch();
        game.Shot("entrance", settle: 0.5);
        game.Shot("title", settle: 3);
        game.SignUp();
    }
}
