namespace Trovik.Playtest;

public sealed partial class Game
{
    /// <summary>Sits through the rewarded video that is starting, and leaves it the way that earns the reward.</summary>
    public void WatchVideo()
    {
        Tap("HouseClip/Collect");
        WaitForGone("HouseClip");
    }
}
