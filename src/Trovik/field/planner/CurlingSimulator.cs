namespace Trovik;

/// <summary>
/// Plans one throw of the computer: it tries every pull of a fixed table on the live field, putting the field back after
/// each, and ranks them by where the stones end up.
/// </summary>
public sealed class CurlingSimulator
{
    public const float MaxVirtualSimulationSec = 30;

    // Four strengths, straight and then every 5 degrees up to 40; each row but the first is also played mirrored.
    private static readonly Vector2[][] Fans =
    [
        [new(0, 6), new(0, 4), new(0, 2.5f), new(0, 1)],
        [new(0.426f, 6.019f), new(0.601f, 4.026f), new(0.731f, 2.532f), new(0.862f, 1.038f)],
        [new(0.849f, 6.074f), new(1.196f, 4.105f), new(1.457f, 2.627f), new(1.717f, 1.150f)],
        [new(1.266f, 6.167f), new(1.783f, 4.235f), new(2.171f, 2.786f), new(2.560f, 1.337f)],
        [new(1.672f, 6.295f), new(2.357f, 4.416f), new(2.870f, 3.006f), new(3.383f, 1.596f)],
        [new(2.067f, 6.458f), new(2.912f, 4.646f), new(3.546f, 3.286f), new(4.180f, 1.927f)],
        [new(2.445f, 6.655f), new(3.445f, 4.923f), new(4.195f, 3.624f), new(4.945f, 2.325f)],
        [new(2.805f, 6.884f), new(3.952f, 5.246f), new(4.812f, 4.017f), new(5.673f, 2.789f)],
        [new(3.143f, 7.144f), new(4.429f, 5.612f), new(5.393f, 4.463f), new(6.357f, 3.314f)],
    ];

    private readonly ISimulationField _field;
    private readonly CurlingStone _simulationStone;
    private readonly Dictionary<CurlingStone, StoneProperty> _stones = [];
    private readonly List<CurlingCoin> _stageCoins = [];
    private readonly Vector2 _houseCenter;
    private readonly float _innerHouseRadiusSq;
    private readonly float _outerHouseRadiusSq;

    // A wider circle round the house, in which a near miss still counts for something.
    private readonly float _virtualValidRadiusSq;
    private readonly float _weightInnerHouse;
    private readonly float _weightOuterHouse;
    private readonly float _weightVirtualHouse;
    private readonly float _weightFullyInsideHouse;
    private readonly float _timeScale;
    private List<SimulationScore> _resultScores = [];
    private int _currentSimulationIndex;

    public CurlingSimulator(ISimulationField field, CurlingStone targetStone)
    {
        (_field, _simulationStone) = (field, targetStone);
        var (house, constant) = (field.CurlingHouse, MasterData.Instance.Constant);
        var virtualScale = constant.cpu_virtual_house_scale * 0.01f;
        _houseCenter = house.HouseCenter;
        _innerHouseRadiusSq = house.UnScaledInnerRadius * house.UnScaledInnerRadius;
        _outerHouseRadiusSq = house.UnScaledOuterRadius * house.UnScaledOuterRadius;
        _virtualValidRadiusSq = _outerHouseRadiusSq * virtualScale * virtualScale;
        _weightInnerHouse = constant.cpu_score_inner_house;
        _weightOuterHouse = constant.cpu_score_outer_house;
        _weightVirtualHouse = constant.cpu_score_virtual_house;
        _weightFullyInsideHouse = constant.cpu_score_inside_inner_house;
        _timeScale = Math.Max(1, constant.cpu_simulation_delta_scale);
    }

    /// <summary>The points that the computer may pull to.</summary>
    public static IReadOnlyList<Vector2> VirtualInputPositions { get; } =
        [.. Fans[0], .. Fans.Skip(1).SelectMany(fan => fan.Concat(fan.Select(point => point with { X = -point.X })))];

    /// <summary>The finished trials; best first once the simulation is finished.</summary>
    public IReadOnlyList<SimulationScore> ResultScores => _resultScores;

    public void StartSimulation()
    {
        _currentSimulationIndex = 0;
        _stones.Clear();
        _resultScores.Clear();
        foreach (var stone in _field.AllStones.Values)
        {
            stone.IsSimulationMode = true;
            var (body, scale) = (stone.Rigidbody, stone.Node.Scale.X);
            _stones[stone] = new(stone.Position, body.Angle, scale, stone.Mass, stone.Friction, body.IsNewlySpawned);
        }

        _stageCoins.AddRange(_field.StageCoins.Where(coin => coin.ColliderEnabled));
        _stageCoins.ForEach(coin => coin.ColliderEnabled = false);

        // The first trial must find the field just as all later ones and the real throw will.
        Restore();
    }

    /// <summary>Runs one trial; false when none is left.</summary>
    public bool SimulateNext()
    {
        if (_currentSimulationIndex >= VirtualInputPositions.Count)
            return false;
        StepSimulation(_currentSimulationIndex++);
        Restore();
        return true;
    }

    public void FinishSimulation()
    {
        Restore();
        foreach (var stone in _field.AllStones.Values)
            stone.IsSimulationMode = false;
        _stageCoins.ForEach(coin => coin.ColliderEnabled = true);
        _stageCoins.Clear();
        _stones.Clear();
        _resultScores = [.. _resultScores.OrderByDescending(result => result.Score)];
    }

    /// <summary>Throws the trial of a rank, 0 being the best. The caller steps the physics.</summary>
    public void ShootStoneWithIndex(int scoreIndex)
    {
        if (_resultScores.Count > 0)
            ShootStone(_resultScores[Math.Clamp(scoreIndex, 0, _resultScores.Count - 1)].SimulationIndex);
    }

    public void ShootStoneWithBestScore() => ShootStoneWithIndex(0);

    /// <summary>How good the field is for the computer as it lies now.</summary>
    public float CalcScore() => _field.AllStones.Values.Sum(stone => stone.IsMine ? -Worth(stone) : Worth(stone));

    private float Worth(CurlingStone stone)
    {
        var distanceSq = Vector2.DistanceSquared(stone.Position, _houseCenter);
        var worth = distanceSq < _innerHouseRadiusSq ? _weightInnerHouse
            : distanceSq < _outerHouseRadiusSq ? _weightOuterHouse
            : distanceSq < _virtualValidRadiusSq ? (1 - distanceSq / _virtualValidRadiusSq) * _weightVirtualHouse
            : 0;
        return _field.CurlingHouse.IsCompletelyEnclosingInInnerHouse(stone) ? worth + _weightFullyInsideHouse : worth;
    }

    private void StepSimulation(int index)
    {
        ShootStone(index);
        var physics = Scenes.Current.Physics;
        var step = Time.FixedDelta * _timeScale;
        for (var elapsed = 0f; !_simulationStone.IsStopped && elapsed <= MaxVirtualSimulationSec; elapsed += step)
        {
            physics.Step(step);
            _field.UpdatePanel(step);
        }

        _resultScores.Add(new SimulationScore(index, CalcScore(), _simulationStone.Position));
    }

    private void ShootStone(int index)
    {
        var pull = _field.StoneOrigin.WorldPosition - VirtualInputPositions[index];
        _simulationStone.Shoot(pull * CourtPlan.ShotForceFactor, -pull.X);
    }

    private void Restore()
    {
        // Or a panel that a trial has used would treat the next throw differently.
        _field.InvokePanelForTurnFinish();
        foreach (var (stone, saved) in _stones)
        {
            // The computer's new stone is still to meet what it was put down against, after planning as without.
            if (saved.isNew)
                stone.Rigidbody.Spawn(saved.pos, saved.rotation);
            else
                stone.Rigidbody.Place(saved.pos, saved.rotation);
            (stone.Node.Scale, stone.Mass, stone.Friction) = (new Vector2(saved.scale), saved.mass, saved.friction);
            stone.ResetVelocity();
            if (stone.IsInvisible())
                stone.SetInvisible(false);
        }

        _field.DeleteAllBullet();
        _field.CurlingHouse.UpdateScore(_field.AllStones);
    }

    /// <summary>One trial: which pull it was, what it was worth, and where the thrown stone stopped.</summary>
    public readonly record struct SimulationScore(int SimulationIndex, float Score, Vector2 End);

    private readonly record struct StoneProperty(
        Vector2 pos, float rotation, float scale, float mass, float friction, bool isNew);
}
