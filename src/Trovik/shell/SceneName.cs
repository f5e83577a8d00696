namespace Trovik;

/// <summary>The names under which <see cref="AppDelegate"/> registers the scenes.</summary>
public static class SceneName
{
    public const string Title = "Title";
    public const string Home = "Home";
    public const string Curling = "Curling";
    public const string Shop = "Shop";
    public const string Ranking = "Ranking";
}
