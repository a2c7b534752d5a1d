namespace Tidewatch.Tests.Support;

using Level;
using Profile;
using Quorvel.Game.Resources;

/// <summary>
/// A level with the game's whole interface: a base, a heap of rubble and star times of 60, 90 and 120 s.
/// Unless the test gives other goals, a stock of 5 Wood wins it.
/// </summary>
public sealed class FramedLevel : TestGame
{
    public const string SceneName = "Level 12";
    public static readonly Vector2 Rubble = new(2, 0);

    private const string Frame = """
        extends: levels/coast
        params:
          config:
            levelNum: "12"
            threeStarsTime: 60
            twoStarsTime: 90
            oneStarTime: 120
            onLevelResources: { MRE: 50, Money: 0 }
            winConditions: [{ from: Goal Stock Wood }]
          roads: [[[0, 0], [4, 0]]]
          objects: [{ from: buildings/base, at: [0.4, 0.5] }, { from: obstacles/rubble, at: [2, 0] }]
        """;

    private FramedLevel(string yaml, (string, string)[] files)
        : base([("templates/test/framed.yaml", Frame), ($"levels/{SceneName}.yaml", $"extends: test/framed\n{yaml}"), .. files])
    {
    }

    public TidewatchLevel Level => TidewatchLevel.Current;

    /// <summary>The level as it opens, with its briefing yet to come.</summary>
    public static FramedLevel Opened(
        string yaml = "", Action<TidewatchPlayerProfile>? prepare = null, params (string Path, string Yaml)[] files) =>
        new FramedLevel(yaml, files).StartIn(SceneName, prepare: prepare);

    public static FramedLevel InPlay(
        string yaml = "", Action<TidewatchPlayerProfile>? prepare = null, params (string Path, string Yaml)[] files) =>
        Opened(yaml, prepare, files).SetUp(game => game.ClickThroughOpening());

    public static string[] FaultsOf(string yaml) =>
        FaultsOf($"extends: test/framed\n{yaml}", ("templates/test/framed.yaml", Frame));

    public void Give(string resource, int count) => Level.ModifyResourceCount(Assets.Load<Resource>(resource), count);

    public void Win() => Give("Wood", 5);

    public void SetFocus(bool focus)
    {
        Host.Send(input => input.SetFocus(focus));
        Step();
    }
}
