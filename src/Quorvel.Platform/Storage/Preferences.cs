namespace Quorvel.Platform.Storage;

using System.Text.Json;

/// <summary>Small settings by key, kept in the user's folder by <see cref="Save"/> and when the run ends.</summary>
public static class Preferences
{
    private const int LargestFile = 1 << 20;

    private static readonly PerRun<Dictionary<string, object>> Values = new(Read);
    private static readonly PerRun<bool> IsChanged = new(() => false);
    private static readonly PerRun<bool> IsKeptInMemory = new();

    internal static string FilePath => Path.Combine(Folders.UserData, "preferences.json");

    public static bool HasKey(string key) => Values.Value.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) => Values.Value.GetValueOrDefault(key) as int? ?? fallback;

    public static string GetString(string key, string fallback = "") => Values.Value.GetValueOrDefault(key) as string ?? fallback;

    public static void SetInt(string key, int value) => Set(key, value);

    public static void SetString(string key, string value) => Set(key, value);

    public static void DeleteAll()
    {
        IsChanged.Value |= Values.Value.Count > 0;
        Values.Value.Clear();
    }

    /// <summary>For a run that must change no file: from now on nothing is saved.</summary>
    public static void KeepInMemory() => IsKeptInMemory.Value = true;

    /// <summary>Writes the store if it has changed. A failure is logged, and the next save tries again.</summary>
    public static void Save()
    {
        if (!IsChanged.Value || IsKeptInMemory.Value) return;

        try
        {
            AtomicFile.Write(FilePath, JsonSerializer.SerializeToUtf8Bytes(Values.Value));
            IsChanged.Value = false;
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            Log.Error($"The preferences could not be saved: {exception.Message}");
        }
    }

    private static void Set(string key, object value)
    {
        IsChanged.Value |= !value.Equals(Values.Value.GetValueOrDefault(key));
        Values.Value[key] = value;
    }

    private static Dictionary<string, object> Read()
    {
        if (!File.Exists(FilePath)) return [];

        try
        {
            using var file = JsonDocument.Parse(UserFile.Read(FilePath, LargestFile));
            return file.RootElement.EnumerateObject().ToDictionary(entry => entry.Name, entry => ValueOf(entry.Value));
        }
        catch (Exception exception) when (exception.IsFileFailure()
            || exception is InvalidDataException or JsonException or InvalidOperationException or FormatException
            || exception is ArgumentException)
        {
            Log.Warning($"The preferences could not be read and start empty: {exception.Message}");
            return [];
        }
    }

    private static object ValueOf(JsonElement json) =>
        json.ValueKind == JsonValueKind.String ? json.GetString()! : json.GetInt32();
}
