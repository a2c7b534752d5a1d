/*
 * Checks that renaming something in the content files is reported when the code still looks it up
 * by its old name. The test works on a scratch copy of the shipped content, renames one thing
 * there and expects exactly one fault.
 */
namespace Tidewatch.Tests.Game.Level;

using global::Shell;

public sealed class NamesInContentTests
{
    [Theory]
    [InlineData("templates/buildings/base.yaml", "tag: SAR Base", "SAR Base", "SceneTags.Base")]
    [InlineData("templates/hazards/avalanche.yaml", "Avalanching", "Avalanching", "StateNames.Avalanching")]
    public void Check_names_the_code_that_looks_for_a_name_gone_from_content(
        string file, string line, string name, string lookedForBy)
    {
        using var content = new ScratchContent().CopyShipped();
        var text = File.ReadAllText(Path.Combine(content.Folder, file));
        // Only the name within the given line is changed, so the rest of the template, including
        // the key before it, stays valid.
        content.Write(file, text.Replace(line, line.Replace(name, "Renamed", StringComparison.Ordinal), StringComparison.Ordinal));

        var faults = ContentCheck.Run(Product.OpenContent(content.Folder)).Select(fault => fault.ToString());

        Assert.Equal(
            [$"templates:1: no state, tag, task or resource in content is named \"{name}\", which {lookedForBy} looks for"], faults);
    }
}
