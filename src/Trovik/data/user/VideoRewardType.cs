namespace Trovik;

/// <summary>Where a daily video is offered; also the id of its row in the master table.</summary>
public enum VideoRewardType
{
    Home = 1,
    Shop = 2,
}
