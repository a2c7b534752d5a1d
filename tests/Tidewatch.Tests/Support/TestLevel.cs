namespace Tidewatch.Tests.Support;

using Quorvel.Game.Level;
using Quorvel.Game.LevelObject;
using Quorvel.Game.Resources;
using Quorvel.Game.TaskManagement;
using Quorvel.Platform.Drawing;
using Task = Quorvel.Game.TaskManagement.Task;

/// <summary>
/// A small level with no interface. Its YAML may set <c>config</c>, <c>roads</c> and <c>objects</c>. Unless it says otherwise
/// one road runs along y = 0 from the base's door at x = 0 to x = 8, in edges of 1, and the store holds 10 MRE.
/// <c>test/worker</c> is a plain rescuer whose pace does not follow the tuning of the game.
/// </summary>
public sealed class TestLevel : TestGame
{
    private const string Frame = """
        params:
          config: { type: PlainLevelConfig, onLevelResources: { MRE: 10 } }
          roads: [[[0, 0], [1, 0], [2, 0], [3, 0], [4, 0], [5, 0], [6, 0], [7, 0], [8, 0]]]
        PlainLevel: { levelConfig: $config }
        NavGraph: { roads: $roads }
        children:
          Camera: { Camera: {} }
          Base Yard: { extends: buildings/base, crew: 0, at: [0.2, 0.45] }
        """;

    private const string Worker = "{ extends: [units/worker, looks/units/rescuer], kind: Rescuer, speed: 1.6 }";

    private TestLevel(string yaml, HeadlessHost? host, (string, string)[] files)
        : base(host, [("scenes/Test.yaml", Extending(yaml)), .. WithFrame(files)])
    {
    }

    public Quorvel.Game.Level.Level Level => Quorvel.Game.Level.Level.Instance!;

    public TaskManager Tasks => TaskManager.Instance!;

    /// <summary>The level, started, with its objects in their first states.</summary>
    public static TestLevel Started(string yaml, params (string Path, string Yaml)[] files) => Started(yaml, null, files);

    public static TestLevel Started(string yaml, HeadlessHost? host, params (string Path, string Yaml)[] files) =>
        new TestLevel(yaml, host, files).SetUp(game =>
        {
            game.Open("Test");
            game.Step(3);
            game.Level.Started = true;
        });

    /// <summary>What <c>check</c> says of the given level.</summary>
    public static new string[] FaultsOf(string yaml, params (string Path, string Yaml)[] files) =>
        TestGame.FaultsOf(Extending(yaml), WithFrame(files));

    public LevelObject Find(string name) => Scene.FindByName(name)!.Require<LevelObject>();

    /// <summary>Plays on until there is an object of that name in that state.</summary>
    public void AwaitState(string name, string state, float limit = 60) => AdvanceUntil(
        () => Scene.FindByName(name)?.Get<LevelObject>()?.CurrentStateName == state, limit, $"{name} is in {state}");

    public float Count(string resource) => Level.GetResourceCount(Assets.Load<Resource>(resource));

    /// <summary>Orders a task on an object, by default the first that it offers. None if the order is refused.</summary>
    public TaskInQueue? Order(string objectName, string? task = null)
    {
        var (target, before) = (Find(objectName), Tasks.TasksQueue.Count);
        Tasks.AddTask(target, task is null ? target.CurrentState!.Tasks[0] : Assets.Load<Task>(task));
        return Tasks.TasksQueue.Count > before ? Tasks.TasksQueue[^1] : null;
    }

    public void ClickAt(Vector2 place) => Click(Camera.Main!.WorldToScreen(place));

    private static string Extending(string yaml) => $"extends: test/level\n{yaml}";

    private static (string, string)[] WithFrame((string, string)[] files) =>
        [("templates/test/level.yaml", Frame), ("templates/test/worker.yaml", Worker), .. files];
}

public sealed class PlainLevel : Quorvel.Game.Level.Level;

public sealed class PlainLevelConfig : LevelConfig
{
    [Designer] private List<CancelableLevelCondition> _winConditions = [];
    [Designer] private List<LevelCondition> _looseConditions = [];

    public override bool ResourcesAreLimited => true;

    public override IEnumerable<string> CheatResourcesNames => ["MRE"];

    public override IEnumerable<LevelCondition> WinConditions => _winConditions;

    public override IEnumerable<LevelCondition> LooseConditions => _looseConditions;

    public override IEnumerable<LevelCondition> Dialogs => [];

    public override IEnumerable<LevelCondition> Tutorials => [];
}
