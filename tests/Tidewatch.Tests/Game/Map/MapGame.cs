/*
 * Builds the setting that map tests share: a running game on a map whose comics are known and
 * whose profile already has wins. Open combines the scene files from Files with a profile filled
 * by Win. Reopen then enters the same scene again, so tests can see what a later visit does with
 * the same profile.
 */
namespace Tidewatch.Tests.Game.Map;

using global::Profile;
using Tidewatch.Tools;

/// <summary>The shipped maps, with two-page comics in place of the shipped ones, or none.</summary>
internal static class MapGame
{
    /// <summary>
    /// The wins are entered before the scene starts, since the map reads them on arrival; the half
    /// second afterwards lets the opening settle.
    /// </summary>
    public static TestGame Open(
        int won, int stars = 2, string scene = "Map", string[]? comicsAfter = null, params (string Path, string Yaml)[] files) =>
        new TestGame([.. Files(scene, comicsAfter), .. files])
            .StartIn(scene, prepare: profile => Win(profile, won, stars))
            .SetUp(game => game.Advance(0.5f));

    /// <summary>The files that put the map scene in place.</summary>
    public static (string Path, string Yaml)[] Files(string scene = "Map", string[]? comicsAfter = null)
    {
        // Only the first page has a caption. A null or empty list leaves the map without comics,
        // so none covers the controls.
        var comics = (comicsAfter ?? []).Select(level => $$"""
            { showAfterLevel: "{{level}}", comicsFrames: [{ sprite: ui/star, localizationKey: map_coast }, { sprite: ui/tick }] }
            """);
        var path = $"scenes/{scene}.yaml";
        var yaml = $$"""
            extends: test/{{scene}}
            children:
              Story/Comics: { ComicsWindow: { comicses: [{{string.Join(", ", comics)}}] } }
            """;
        // The shipped scene is stored under a template name and the new scene extends it, so it
        // can take the old path without extending itself.
        return [($"templates/test/{scene}.yaml", File.ReadAllText(Path.Combine(Repository.Content, path))), (path, yaml)];
    }

    public static void Reopen(this TestGame game)
    {
        game.Open(Scene.ActiveName);
        game.Advance(0.5f);
    }

    /// <summary>
    /// Throws with the name when nothing is found, so a failing test says what was missing.
    /// </summary>
    public static SceneObject Shown(string name) => Scene.FindByName(name) ?? throw new InvalidOperationException($"No {name}.");

    /// <summary>
    /// Marks levels 1 to the given number; zero marks none, and wins beyond the number are not
    /// taken back.
    /// </summary>
    public static void Win(TidewatchPlayerProfile profile, int levels, int stars)
    {
        foreach (var result in Enumerable.Range(1, levels).Select(level => profile.GetLevelResult($"Level {level}")))
            (result.Complete, result.StarsCount) = (true, stars);

        // The shop's pointer has been seen.
        profile.SavePersistentResourceCount("MapTut", 1);
    }
}
