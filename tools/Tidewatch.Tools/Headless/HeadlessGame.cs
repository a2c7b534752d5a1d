namespace Tidewatch.Tools.Headless;

using System.Runtime.CompilerServices;
using Quorvel.Platform.Content;
using Quorvel.Platform.Hosting;
using Quorvel.Platform.Input;
using SkiaSharp;

/// <summary>A run that is stepped by hand. An exception that the game logs is thrown at the end of its frame.</summary>
public class HeadlessGame : IDisposable
{
    public const float FrameTime = 1 / 60f;

    private readonly bool _ownsHost;

    /// <param name="library">The content to play.</param>
    /// <param name="host">A machine that the caller keeps, to start the game on again; without one the run has its own.</param>
    public HeadlessGame(ContentLibrary library, HeadlessHost? host = null)
    {
        (Host, _ownsHost) = (host ?? new HeadlessHost(), host is null);
        Run = new GameRun(Host, library);
    }

    public HeadlessHost Host { get; }

    public GameRun Run { get; }

    public void Open(string scene)
    {
        Run.Open(scene);
        Host.ThrowLogged();
    }

    public void Step(int frames = 1, bool draw = false)
    {
        for (var i = 0; i < frames; i++)
        {
            Run.Step(FrameTime, draw);
            Host.ThrowLogged();
        }
    }

    /// <summary>Lets real seconds pass.</summary>
    public void Advance(float seconds) => Step((int)MathF.Round(seconds / FrameTime));

    /// <exception cref="TimeoutException">The condition did not come true within the real seconds given.</exception>
    public void AdvanceUntil(
        Func<bool> condition, float limit = 60, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var frames = 0; !condition(); frames++)
        {
            if (frames * FrameTime > limit) throw new TimeoutException($"After {limit} s it is still not so that {what}");
            Step();
        }
    }

    public void MoveMouse(Vector2 screenPoint)
    {
        Host.Send(input => input.MoveMouse(screenPoint));
        Step();
    }

    /// <summary>Moves there, presses and releases, a frame each.</summary>
    public void Click(Vector2 screenPoint)
    {
        MoveMouse(screenPoint);
        Host.Send(input => input.SetMouseButton(true));
        Host.Send(input => input.SetMouseButton(false));
        Step(2);
    }

    public void Press(Key key)
    {
        Host.Send(input => input.SetKey(key, true));
        Step();
        Host.Send(input => input.SetKey(key, false));
        Step();
    }

    public void Type(string text)
    {
        Host.Send(input => input.Edit(new TextEdit(TextEditKind.Insert, text)));
        Step();
    }

    /// <summary>Draws one more frame into a PNG file.</summary>
    public void SavePicture(FileInfo file)
    {
        Step(draw: true);
        using var image = Host.Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        file.Directory?.Create();
        File.WriteAllBytes(file.FullName, png.AsSpan());
    }

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Run.Dispose();
        if (_ownsHost) Host.Dispose();
        Host.ThrowLogged();
    }
}

public sealed class GameFailedException(string logged) : Exception(logged);
