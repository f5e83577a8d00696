namespace Trovik;

/// <summary>One layout of coins, numbered in order so that both players' coins have the same ids.</summary>
public sealed class CurlingStageCoin : Component
{
    public CurlingStageCoin(IEnumerable<CurlingCoin> coins, int firstId) : base(new Node("Coins"))
    {
        Coins = [.. coins];
        foreach (var coin in Coins)
            Node.Add(coin).InitializeId(firstId++);
    }

    public IReadOnlyList<CurlingCoin> Coins { get; }
}
