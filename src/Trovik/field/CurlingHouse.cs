namespace Trovik;

/// <summary>The target. Every stone whose centre lies in it scores for its owner, whatever the other side has there.</summary>
public sealed class CurlingHouse(Node node, float innerRadius, float outerRadius) : Component(node)
{
    /// <summary>Scores are decided on whole thousandths of a unit, as the server decides them.</summary>
    public const int DistanceScale = 1000;

    private readonly int _innerRadiusX1000 = Scaled(innerRadius);
    private readonly int _outerRadiusX1000 = Scaled(outerRadius);
    private readonly int _innerScore = MasterData.Instance.Constant.score_inner;
    private readonly int _outerScore = MasterData.Instance.Constant.score_outer;

    public float UnScaledInnerRadius { get; } = innerRadius;

    public float UnScaledOuterRadius { get; } = outerRadius;

    public int ScaledInnerRadius => _innerRadiusX1000;

    public int ScaledOuterRadius => _outerRadiusX1000;

    public Vector2 HouseCenter => Node.WorldPosition;

    public int PlayerScore { get; private set; }

    public int EnemyScore { get; private set; }

    public static bool IsCompletelyEnclosing(int scaledHouseRadius, int scaledStoneRadius, int scaledDistance) =>
        scaledHouseRadius >= scaledStoneRadius && scaledHouseRadius >= scaledStoneRadius + scaledDistance;

    /// <summary>Counts both sides' points again, and tells each stone whether it lies in the house.</summary>
    public void UpdateScore(IReadOnlyDictionary<int, CurlingStone> stones)
    {
        (PlayerScore, EnemyScore) = (0, 0);
        foreach (var stone in stones.Values)
        {
            var distance = DistanceOf(stone);
            stone.SetIsInHouse(distance <= _outerRadiusX1000);
            var points = distance <= _innerRadiusX1000 ? _innerScore : distance <= _outerRadiusX1000 ? _outerScore : 0;
            if (stone.IsMine)
                PlayerScore += points;
            else
                EnemyScore += points;
        }
    }

    public IEnumerable<StoneDistance> CalcStoneDistanceFromHouseCenter(IReadOnlyDictionary<int, CurlingStone> stones) =>
        stones.Values.Select(stone => new StoneDistance(DistanceOf(stone), stone));

    public bool IsCompletelyEnclosingInInnerHouse(CurlingStone stone) =>
        IsCompletelyEnclosing(_innerRadiusX1000, Scaled(stone.Radius * stone.Node.Scale.X), DistanceOf(stone));

    private static int Scaled(float length) => (int)(length * DistanceScale);

    private int DistanceOf(CurlingStone stone) => Scaled(Vector2.Distance(HouseCenter, stone.Position));

    /// <summary>How far a stone's centre is from the house's, in thousandths.</summary>
    public readonly record struct StoneDistance(int distance, CurlingStone stone);
}
