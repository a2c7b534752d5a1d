/*
 * Names the scenes that cheats are limited to, building the level names from numbers 1 to 60.
 */
namespace Shell.Testers;

using Level;

public sealed class ProjectScenes
{
    public const int LEVELS_AMOUNT = 60;

    public string Menu { get; } = "Main";

    public string LevelsSelector { get; } = "Map";

    public string[] Levels { get; } = [.. Enumerable.Range(1, LEVELS_AMOUNT).Select(TidewatchLevel.SceneNameOf)];
}
