namespace Quorvel.Platform.Storage;

using System.Text.Json;

public static class JsonText
{
    /// <summary>Reads a record by its properties' names. A text that holds none is logged as that failure.</summary>
    public static T? Read<T>(string text, string failure) where T : class
    {
        try
        {
            if (JsonSerializer.Deserialize<T>(text) is { } record) return record;

            Log.Error(failure);
        }
        catch (JsonException exception)
        {
            Log.Error($"{failure}: {exception.Message}");
        }

        return null;
    }
}
