using System.Text.Json;
using System.Text.Json.Nodes;

namespace Trovik.Playtest;

/// <summary>
/// A court on the server's real tables, without a server or a match. It plays as much of the match as a throw needs.
/// </summary>
public sealed class TestCourt : Driver
{
    private CurlingStone? _thrown;

    public TestCourt(int effect = 0, int layout = 0)
    {
        Scope.Set(new GameSettings { Server = Game.Nowhere });
        Json.SetDefaultResolver(Resolvers.GameResolvers.Chain);
        Application.TargetFrameRate = Constant.DefaultFPS;
        LoadTables();
        Scenes.Persistent.Add(new AudioManager(new Node("AudioManager")));
        Court = new CurlingCourt(Scenes.Current) { Seed = layout };
        Court.Event.OnDeleteBullet += Court.DeleteBullet;
        Court.Event.OnShotBullet += (point, stone) =>
        {
            if (stone == _thrown && stone.IsMine)
                Court.ShotBullet(point);
        };
        Court.Event.OnCourseOut += id =>
        {
            if (Court.AllStones[id].IsMine)
                Court.AllStones[id].ResetVelocity();
        };
        Court.CreateStageCoin();
        CurlingCoatEffect.StartEffect(effect, Court);
        Court.Node.Add(new Stepper(this));
    }

    public CurlingCourt Court { get; }

    /// <summary>Runs on every fixed step of the frames that are played.</summary>
    public Action? OnFixedStep { get; set; }

    public bool IsAtRest => Court.AllStones.Values.All(stone => stone.IsStopped);

    /// <summary>A stone at rest, by default on the origin.</summary>
    public CurlingStone Put(Vector2? position = null, bool isMine = true, int stoneId = 1, int decoId = 0)
    {
        var stone = Court.CreateStone(new CurlingStoneProperty(stoneId, decoId), Court.AllStones.Count + 1, isMine);
        stone.Rigidbody.Place(position ?? CourtPlan.StoneOrigin, 0);
        stone.ResetVelocity();
        return stone;
    }

    /// <summary>Lets a stone go as a pull to this point of the world would.</summary>
    public void Shoot(CurlingStone stone, Vector2 pulledTo)
    {
        var pull = CourtPlan.StoneOrigin - pulledTo;
        _thrown = stone;
        stone.Shoot(pull * CourtPlan.ShotForceFactor, -pull.X);
    }

    public void StepPhysics()
    {
        Scenes.Current.Physics.Step(Time.FixedDelta);
        Court.UpdatePanel(Time.FixedDelta);
    }

    /// <summary>Steps the physics, without playing frames, until the condition holds or else all stones rest.</summary>
    public void Slide(Func<bool>? until = null)
    {
        for (var elapsed = 0f; !(until?.Invoke() ?? IsAtRest); elapsed += Time.FixedDelta)
        {
            if (elapsed > CurlingSimulator.MaxVirtualSimulationSec)
                throw new PlaytestException("The throw never ended.");
            StepPhysics();
        }
    }

    /// <summary>Runs all of the computer's trials for a stone.</summary>
    public CurlingSimulator Plan(CurlingStone stone)
    {
        var planner = new CurlingSimulator(Court, stone);
        planner.StartSimulation();
        while (planner.SimulateNext()) { }
        planner.FinishSimulation();
        return planner;
    }

    private void LoadTables()
    {
        var tables = new JsonObject();
        foreach (var file in Directory.EnumerateFiles(Path.Combine(AppContext.BaseDirectory, "content", "server", "tables")))
        {
            var rows = JsonNode.Parse(File.ReadAllText(file), null, new() { CommentHandling = JsonCommentHandling.Skip });
            tables[Path.GetFileNameWithoutExtension(file)] = rows!.ToJsonString();
        }

        var values = Json.TryDeserialize<RemoteMasterData>(JsonSerializer.SerializeToUtf8Bytes(tables))!;
        if (!UpdateTables(new() { datatable = new() { values = values } }))
            throw new PlaytestException("The server's tables do not load.");
    }

    private sealed class Stepper(TestCourt rig) : Component(new Node("Stepper"))
    {
        protected override void OnFixedUpdate() => rig.OnFixedStep?.Invoke();
    }
}
