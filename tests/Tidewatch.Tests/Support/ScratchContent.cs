namespace Tidewatch.Tests.Support;

using Tidewatch.Tools;

/// <summary>A content folder on disk that is thrown away, for tests that need other files in the data folder.</summary>
public sealed class ScratchContent : IDisposable
{
    public string Folder { get; } = Directory.CreateTempSubdirectory("tidewatch-content-").FullName;

    public void Write(string path, string text) => File.WriteAllText(Prepare(path), text);

    public ScratchContent CopyShipped(string into = "")
    {
        foreach (var file in Directory.EnumerateFiles(Repository.Content, "*", SearchOption.AllDirectories))
            File.Copy(file, Prepare(Path.Combine(into, Path.GetRelativePath(Repository.Content, file))));
        return this;
    }

    public void Dispose() => Directory.Delete(Folder, recursive: true);

    private string Prepare(string path)
    {
        var file = new FileInfo(Path.Combine(Folder, path));
        file.Directory!.Create();
        return file.FullName;
    }
}
