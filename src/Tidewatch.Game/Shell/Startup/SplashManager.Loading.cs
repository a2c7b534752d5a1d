/*
 * Fills the _splashes queue from config.csv and the images beside it. At start-up
 * LoadConfigAndroid fetches the list and requests its images one by one; the Standalone methods do
 * the same with direct file reads, and both hand each line to TryQueue, which parses it and
 * decodes the picture. LoadSplashes instead fetches again the images of splashes it is given. The
 * loaders that wait must finish before ShowNextSplash starts, because that routine takes an empty
 * queue as the end of the show.
 */
namespace Shell.Startup;

using System.Globalization;
using Quorvel.Platform.Drawing;
using Quorvel.Platform.Storage;

// The list is a header and then a line for each image: "file;seconds;stretch". Whatever is wrong with it, the game goes on.
public sealed partial class SplashManager
{
    private const string ListName = "config.csv";

    private static readonly Vector2 Centre = new(0.5f);

    [Designer] private string logoPath = "";

    /// <summary>Reads the list without waiting, where the data folder is a plain folder.</summary>
    public static string[] LoadConfigStandalone(string path) => File.ReadAllText(path).Split('\n');

    /// <summary>Queues the listed images without waiting, where the data folder is a plain folder.</summary>
    public void LoadSplashesStandalone(string folder, string[] lines)
    {
        foreach (var fields in lines.Skip(1).Select(FieldsOf))
        {
            var path = Path.Combine(folder, fields[0]);
            Log.Info($"image path: {path}");
            // A missing file costs only its own image, while a false answer from TryQueue ends the
            // loop.
            if (!File.Exists(path)) Log.Error($"File not found: {path}");
            else if (!TryQueue(fields, File.ReadAllBytes(path))) return;
        }
    }

    /// <summary>Shows these splashes with images fetched anew from <see cref="logoPath"/>.</summary>
    public IEnumerator<Wait> LoadSplashes(IEnumerable<SplashImage> splashes) => ShowAfter(Refetch(splashes));

    /// <summary>
    /// Trim removes the carriage return that splitting on a line feed leaves, so "a.png;2.5;True"
    /// with a Windows line ending still gives "a.png", "2.5" and "True".
    /// </summary>
    private static string[] FieldsOf(string line) => line.Trim().Split(';');

    private IEnumerator<Wait> LoadConfigAndroid(string folder)
    {
        var request = LocalRequest.Get(Path.Combine(folder, ListName));
        yield return Wait.Until(() => request.IsDone);

        if (request.Succeeded) yield return Wait.For(LoadSplashesFromConfig(folder, request.Text.Split('\n')));
        else Log.Error($"Failed to load config file: {request.Error}");
    }

    private IEnumerator<Wait> LoadSplashesFromConfig(string folder, string[] lines)
    {
        yield return Wait.For(LoadSplashesAndroid(folder, lines));
        Log.Info($"Loaded splashes: {_splashes.Count}");
    }

    private IEnumerator<Wait> LoadSplashesAndroid(string folder, string[] lines)
    {
        foreach (var fields in lines.Skip(1).Select(FieldsOf))
        {
            var request = LocalRequest.Get(Path.Combine(folder, fields[0]));
            yield return Wait.Until(() => request.IsDone);

            // Parsing comes after the request, so a line whose file cannot be fetched is logged
            // and passed over without its other fields being judged.
            if (!request.Succeeded) Log.Error($"Failed to load image file: {request.Error}");
            else if (!TryQueue(fields, request.Bytes)) yield break;
        }
    }

    private IEnumerator<Wait> Refetch(IEnumerable<SplashImage> splashes)
    {
        foreach (var splash in splashes)
        {
            var request = LocalRequest.Get("file://" + Path.Combine(logoPath, splash.ImageName));
            yield return Wait.Until(() => request.IsDone);

            // The copy keeps the name, duration and stretch of the given splash; a picture that
            // does not decode is left out of the queue.
            if (Sprite.Decode(request.Bytes, splash.ImageName, Vector2.Zero) is { } image)
                _splashes.Enqueue(splash with { Image = image });
        }
    }

    /// <summary>A line that does not parse gives up the whole list.</summary>
    private bool TryQueue(string[] fields, byte[] bytes)
    {
        // Fields after the third are ignored. The invariant culture reads "2.5" alike on a device
        // that writes a decimal comma, and the finite test refuses "NaN" and "Infinity", which
        // TryParse accepts.
        if (fields is not [var name, var seconds, var flag, ..] || !bool.TryParse(flag, out var stretch)
            || !float.TryParse(seconds, NumberStyles.Float, CultureInfo.InvariantCulture, out var duration)
            || !float.IsFinite(duration))
        {
            Log.Error($"Failed to load config file: \"{string.Join(';', fields)}\" is not a file, seconds and True or False");
            // Images queued by earlier lines go too, so the show finds nothing and moves straight
            // on to the next scene.
            _splashes.Clear();
            return false;
        }

        if (Sprite.Decode(bytes, name, Centre) is { } image) _splashes.Enqueue(new SplashImage(name, duration, image, stretch));
        else Log.Error($"Failed to load image file: {name} is not a picture");
        // An undecodable picture also ends here: the line itself was sound, so the caller goes on
        // to the next one.
        return true;
    }

    public sealed record SplashImage(string ImageName, float Duration, Sprite Image, bool Stretch);
}
