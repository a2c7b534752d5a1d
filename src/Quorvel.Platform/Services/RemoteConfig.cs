namespace Quorvel.Platform.Services;

using System.Text.Json;
using Quorvel.Platform.Routines;
using Quorvel.Platform.Storage;

/// <summary>Settings that can change without a new build: one JSON object, in a file in the user's folder.</summary>
public static class RemoteConfig
{
    public const string FileName = "remote-config.json";

    public static readonly Notification FetchCompleted = new();

    private const int LargestFile = 1 << 20;

    private static readonly PerRun<Dictionary<string, JsonElement>> Values = new(() => []);

    /// <summary>No file is an empty configuration. One that cannot be read is logged, and the fetch does not complete.</summary>
    public static IEnumerator<Wait> Fetch()
    {
        var path = Path.Combine(Folders.UserData, FileName);
        if (File.Exists(path))
        {
            const string Failure = "The remote configuration cannot be read";
            var request = LocalRequest.Get(path, LargestFile);
            yield return Wait.Until(() => request.IsDone);
            if (!request.Succeeded) Log.Error($"{Failure}: {request.Error}");
            var values = request.Succeeded ? JsonText.Read<Dictionary<string, JsonElement>>(request.Text, Failure) : null;
            if (values is null) yield break;

            Values.Value = values;
        }

        FetchCompleted.Raise();
    }

    public static bool GetBool(string key, bool fallback = false) =>
        Values.Value.GetValueOrDefault(key) is { ValueKind: JsonValueKind.True or JsonValueKind.False } value
            ? value.GetBoolean()
            : fallback;

    public static string GetJson(string key, string fallback = "") =>
        Values.Value.TryGetValue(key, out var value) ? value.GetRawText() : fallback;
}
