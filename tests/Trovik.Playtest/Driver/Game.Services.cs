namespace Trovik.Playtest;

// What a player does in the windows of the outside services.
public sealed partial class Game
{
    /// <summary>Sits through the rewarded video that is starting, and leaves it the way that earns the reward.</summary>
    public void WatchVideo()
    {
        Tap("HouseClip/Collect");
        WaitForGone("HouseClip");
    }

    /// <summary>Taps the web view's link that has these words, which must be on screen.</summary>
    public void FollowLink(string words)
    {
        Node? link = null;
        WaitUntil(() => (link = FindAll("WebView/Link").FirstOrDefault(IsWanted)) != null, what: $"a link to {words}");
        TapAt(link!.WorldRect.Center);

        bool IsWanted(Node node) => CanReach(node) && node.GetInChildren<Label>().Any(label => label.Text.Contains(words));
    }

    /// <summary>Stays signed in, but on the one screen that opens no popup by itself.</summary>
    public Game RestOnTitle()
    {
        GlobalCanvas.Transition(SceneName.Title);
        WaitForScene(SceneName.Title);
        return this;
    }
}
