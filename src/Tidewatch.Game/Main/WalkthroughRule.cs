/*
 * Compares the lines of WalkthroughKeys with the levels found in the content library. Each line
 * that begins with a level number strikes it off the unlisted levels and has its steps and files
 * checked by FaultsOf; levels left over at the end have no line.
 */
namespace Main;

using Level;
using Quorvel.Common.Localization;

/// <summary>Every level has its steps in every language, its picture and its guide file.</summary>
public sealed class WalkthroughRule : IContentRule
{
    public void Check(ContentCheck check)
    {
        const string KeysFile = $"texts/{WalkthroughKeys.Name}.txt";
        var unlisted = TidewatchLevel.NumbersIn(check.Library);
        // If the resource is missing there are no lines, and every level is reported as unlisted.
        foreach (var (index, line) in (check.Find<WalkthroughKeys>(WalkthroughKeys.Name)?.Lines ?? []).Index())
        {
            var level = WalkthroughKeys.LevelOf(line);
            if (level == 0) continue;

            // Remove fails for an unknown level and for one already struck off, so a second line
            // for level 4 gets this fault alone.
            var faults = unlisted.Remove(level)
                ? FaultsOf(line, level, check)
                : [$"level {level} is unknown or listed twice"];
            // OfType drops the nulls among the results of CheckKey. Reported lines count from 1.
            foreach (var fault in faults.OfType<string>()) check.Fault(KeysFile, index + 1, fault);
        }

        foreach (var level in unlisted) check.Fault(KeysFile, 1, $"level {level} has no line");
    }

    private static IEnumerable<string?> FaultsOf(string line, int level, ContentCheck check)
    {
        // StepsOf drops the last field, so "4,a,b" would show only a.
        if (!line.TrimEnd().EndsWith(',')) yield return "without a closing comma the last step is not shown";
        if (!WalkthroughKeys.StepsOf(line).Any()) yield return $"level {level} has no steps";
        foreach (var (_, key) in WalkthroughKeys.StepsOf(line)) yield return LocalizationRule.CheckKey(key, check);

        string[] files = [GuideFiles.Picture(level), GuideFiles.Guide(level)];
        foreach (var file in files.Where(file => check.Library.Resolve("data", file) is null))
            yield return $"data/{file} is missing: run `art \"{GuideFiles.Folder}/{TidewatchLevel.SceneNameOf(level)}\"`";
    }
}
