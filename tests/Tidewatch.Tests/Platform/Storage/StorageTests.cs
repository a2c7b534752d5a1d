/*
 * Exercises preferences, remote settings, atomic writes and local requests against real files in
 * the user data folder of a test game. Several tests put something unusual where a file is
 * expected, such as damaged text, a pipe or a folder, and require a plain outcome: empty values, a
 * reported failure or no leftovers. Requests and fetches finish over frames, so those tests step
 * the game between asking and checking.
 */
namespace Tidewatch.Tests.Platform.Storage;

using System.IO.Compression;
using Quorvel.Platform.Services;
using Quorvel.Platform.Storage;

public sealed class StorageTests
{
    [Fact]
    public void Preferences_outlast_a_run_but_only_one_that_changed_them_writes()
    {
        // Both games share this host, so the second finds what the first stored when it was
        // disposed.
        using var host = new HeadlessHost();
        using (new TestGame(host))
        {
            Preferences.SetInt("visits", 3);
            Preferences.SetString("name", "Žofie");
        }

        string path;
        using (new TestGame(host))
        {
            Assert.Equal((3, "Žofie"), (Preferences.GetInt("visits"), Preferences.GetString("name")));
            // A value of another type counts as absent, so the fallback is given for text read as
            // a number.
            Assert.Equal(9, Preferences.GetInt("name", fallback: 9));
            // Setting an equal value is no change. The file is deleted while the game still runs,
            // so a write on disposal would bring it back and be noticed.
            Preferences.SetInt("visits", 3);
            File.Delete(path = Preferences.FilePath);
        }

        Assert.False(File.Exists(path));
    }

    /// <summary>
    /// Several cases hold a readable "a", as in the one where "b" is null, yet the store is dropped
    /// as a whole and not salvaged in part.
    /// </summary>
    [Theory]
    [InlineData(""), InlineData("{\"a\": 1, \"b"), InlineData("[1]"), InlineData("{\"a\": 1, \"b\": null}")]
    [InlineData("{\"a\": 1.5}"), InlineData("{\"a\": 1, \"a\": 2}")]
    public void A_damaged_preference_store_reads_as_empty(string text)
    {
        using var game = new TestGame();
        AtomicFile.Write(Preferences.FilePath, System.Text.Encoding.UTF8.GetBytes(text));

        Assert.False(Preferences.HasKey("a"));
    }

    [Theory]
    [InlineData("pipe"), InlineData("device"), InlineData("huge")]
    public void A_pipe_a_device_or_a_huge_file_in_place_of_a_settings_file_is_passed_over(string kind)
    {
        using var game = new TestGame();
        Directory.CreateDirectory(Folders.UserData);
        foreach (var path in new[] { Preferences.FilePath, Path.Combine(Folders.UserData, RemoteConfig.FileName) })
        {
            // The text is valid JSON with a value of 2 << 20 = 2,097,152 characters, so its size
            // is the only ground for passing it over.
            if (kind == "huge") File.WriteAllText(path, $"{{\"a\": \"{new string('a', 2 << 20)}\"}}");
            else OddFiles.Put(path, kind);
        }

        using var fetch = RemoteConfig.Fetch();
        // The fetch is driven by hand: it yields once, and after a frame it must be finished.
        // Reading a pipe that nobody writes to could block, so coming back at all is part of the
        // check.
        Assert.True(fetch.MoveNext());
        game.Step();

        Assert.False(fetch.MoveNext() || Preferences.HasKey("a"));
        Assert.Equal("", RemoteConfig.GetJson("a"));
    }

    [Fact]
    public void A_flush_to_the_disk_that_the_system_refuses_is_a_failure()
    {
        using var game = new TestGame();
        var pipe = Path.Combine(Directory.CreateDirectory(Folders.UserData).FullName, "pipe");
        OddFiles.Put(pipe, "pipe");
        // Opening for both reading and writing keeps the open from waiting for another process at
        // the far end of the pipe.
        using var handle = File.OpenHandle(pipe, FileMode.Open, FileAccess.ReadWrite);

        Assert.Throws<IOException>(() => SystemCalls.FlushToDisk(handle, pipe));
    }

    [Fact]
    public void A_write_that_fails_leaves_nothing_behind()
    {
        using var game = new TestGame();
        var folder = Path.Combine(Folders.UserData, "saves");
        // A folder already stands at the target path, so the write cannot put its file there. The
        // listing afterwards must find no temporary file either.
        var taken = Directory.CreateDirectory(Path.Combine(folder, "taken")).FullName;

        Assert.True(Record.Exception(() => AtomicFile.Write(taken, [1]))!.IsFileFailure());
        Assert.Empty(DataFolder.List(folder, "*", includeSubfolders: true));
    }

    [Fact]
    public void A_local_request_is_done_on_the_next_frame()
    {
        using var game = new TestGame();
        var path = Path.Combine(Folders.UserData, "note.txt");
        // The text begins with a byte order mark, which the request must strip, and holds
        // non-Latin letters to show that it is read as UTF-8.
        AtomicFile.Write(path, "\uFEFFПривет"u8);
        var (found, missing) = (LocalRequest.Get("file://" + path), LocalRequest.Get(path + ".gone"));
        // Even the missing file is not reported at once; success and failure both arrive with the
        // next frame.
        Assert.False(found.IsDone || missing.IsDone);

        game.Step();

        Assert.Equal((true, "Привет"), (found.Succeeded, found.Text));
        Assert.Equal((true, false), (missing.IsDone, missing.Succeeded));
        Assert.Contains("note.txt.gone", missing.Error);
    }

    [Fact]
    public void A_local_request_reaches_into_an_archive()
    {
        using var game = new TestGame();
        var (folder, package) = (Path.Combine(Folders.UserData, "assets"), Path.Combine(Folders.UserData, "game.zip"));
        AtomicFile.Write(Path.Combine(folder, "note.txt"), "packed"u8);
        // Including the base folder stores the entry as assets/note.txt, which is the path that
        // follows "!/" in the address.
        ZipFile.CreateFromDirectory(folder, package, CompressionLevel.Fastest, includeBaseDirectory: true);

        // No frame is stepped here, so asking for Text or Error must itself give the finished
        // result.
        Assert.Equal("packed", LocalRequest.Get($"jar:file://{package}!/assets/note.txt").Text);
        Assert.Contains("gone.txt", LocalRequest.Get($"jar:file://{package}!/assets/gone.txt").Error);
    }
}
