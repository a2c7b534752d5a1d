/*
 * Records lifecycle calls and free notes from tests in one shared, ordered list, which Take
 * returns as comma-separated text and empties.
 */
namespace Tidewatch.Tests.Platform.Scenes;

/// <summary>Writes down every step that it is given.</summary>
public sealed class Probe : Component
{
    /// <summary>
    /// All probes and witnesses of a run write here, so the list shows their order across objects.
    /// PerRun gives each run its own list.
    /// </summary>
    private static readonly PerRun<List<string>> Steps = new(() => []);

    /// <summary>
    /// Updates leave no note unless a test sets this, which keeps them out of the lifecycle lists.
    /// </summary>
    public Action? Updating { get; set; }

    public static void Note(string what) => Steps.Value.Add(what);

    /// <summary>What has happened since this was last asked.</summary>
    public static string Take()
    {
        var steps = string.Join(", ", Steps.Value);
        Steps.Value.Clear();
        return steps;
    }

    public static Probe Named(string name) => Scene.FindByName(name)!.Require<Probe>();

    protected override void OnCreate() => Note($"create {Name}");

    protected override void OnEnable() => Note($"enable {Name}");

    protected override void OnStart() => Note($"start {Name}");

    protected override void OnUpdate() => Updating?.Invoke();

    protected override void OnDisable() => Note($"disable {Name}");

    protected override void OnDestroy() => Note($"destroy {Name}");
}
