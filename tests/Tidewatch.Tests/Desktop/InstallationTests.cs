/*
 * Checks that Installation.ContentFolder finds the content in Contents/Resources for a program in
 * Contents/MacOS of an .app folder, in either letter case shown, and beside the program otherwise.
 */
namespace Tidewatch.Tests.Desktop;

using Tidewatch.Desktop;

public class InstallationTests
{
    /// <summary>
    /// The last two rows each lack one part of that path, the .app folder or Contents, so they
    /// count as plain folders.
    /// </summary>
    [Theory]
    [InlineData("Applications/Tidewatch.app/Contents/MacOS/", "Applications/Tidewatch.app/Contents/Resources/content")]
    [InlineData("Downloads/osx-arm64/Tidewatch.APP/Contents/MacOS", "Downloads/osx-arm64/Tidewatch.APP/Contents/Resources/content")]
    [InlineData("games/linux-x64/", "games/linux-x64/content")]
    [InlineData("games/Contents/MacOS/", "games/Contents/MacOS/content")]
    [InlineData("Tidewatch.app/MacOS/", "Tidewatch.app/MacOS/content")]
    public void The_content_lies_beside_the_program_or_in_the_resources_of_its_application(string program, string content)
    {
        var root = Path.GetTempPath();

        var found = Installation.ContentFolder(Path.Combine(root, program));

        Assert.Equal(Path.GetFullPath(Path.Combine(root, content)), found);
    }
}
