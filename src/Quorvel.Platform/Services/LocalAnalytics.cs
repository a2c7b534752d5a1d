namespace Quorvel.Platform.Services;

using System.Text;
using System.Text.Json.Nodes;
using Quorvel.Platform.Routines;
using Quorvel.Platform.Storage;

/// <summary>Appends each event as a line of JSON to a file in the user's folder. A full file loses its older half.</summary>
internal sealed class LocalAnalytics : IAnalyticsService
{
    internal const int LargestFile = 256 * 1024;

    private readonly List<string> _unflushed = [];

    public bool IsCollecting { get; private set; }

    public string PrivacyPolicyAddress { get; set; } = "";

    internal static string FilePath => Path.Combine(Folders.UserData, "analytics.jsonl");

    public void StartCollecting() => IsCollecting = true;

    public void StopCollecting()
    {
        IsCollecting = false;
        _unflushed.Clear();
    }

    public void Record(string eventName, params ReadOnlySpan<(string Name, int Value)> parameters)
    {
        if (!IsCollecting) return;

        var line = new JsonObject { ["time"] = Clock.LocalNow, ["event"] = eventName };
        foreach (var (name, value) in parameters) line[name] = value;
        _unflushed.Add(line.ToJsonString());
    }

    /// <summary>The file is written whole, so that a pipe or a device in its place is replaced rather than waited on.</summary>
    public void Flush()
    {
        if (_unflushed.Count == 0) return;

        try
        {
            var lines = Encoding.UTF8.GetBytes(string.Concat(_unflushed.Select(line => line + "\n")));
            byte[] all = [.. Earlier(), .. lines];
            AtomicFile.Write(FilePath, all.Length > LargestFile ? NewerHalf(all) : all);
        }
        catch (Exception e) when (e.IsFileFailure())
        {
            Log.Warning($"Analytics events could not be written: {e.Message}");
        }

        _unflushed.Clear();
    }

    private static byte[] Earlier()
    {
        try
        {
            return UserFile.Read(FilePath, LargestFile);
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException or InvalidDataException)
        {
            return [];
        }
    }

    private static ReadOnlySpan<byte> NewerHalf(ReadOnlySpan<byte> all)
    {
        var newer = all[^(LargestFile / 2)..];
        return newer[(newer.IndexOf((byte)'\n') + 1)..];
    }
}
