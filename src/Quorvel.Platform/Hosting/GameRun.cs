namespace Quorvel.Platform.Hosting;

using Quorvel.Platform.Animation;
using Quorvel.Platform.Audio;
using Quorvel.Platform.Content;
using Quorvel.Platform.Drawing;
using Quorvel.Platform.Input;
using Quorvel.Platform.Physics;
using Quorvel.Platform.Routines;
using Quorvel.Platform.Scenes;
using Quorvel.Platform.Storage;
using Quorvel.Platform.Tweens;
using Quorvel.Platform.Ui;
using Quorvel.Platform.Ui.Debugging;
using Quorvel.Platform.Ui.Events;
using Quorvel.Platform.Ui.Layouts;

/// <summary>One run of the game, from its first frame to its last. A process has one at a time.</summary>
public sealed class GameRun : IDisposable
{
    /// <summary>A stall is not a leap: no frame counts for more than this many seconds.</summary>
    public const float LongestFrame = 0.1f;

    public GameRun(IHost host, ContentLibrary library)
    {
        if (CurrentOrNull is not null) throw new InvalidOperationException("Another run has not ended.");

        (Host, Library, Assets, Display) = (host, library, new AssetStore(library), new Display(host));
        Number++;
        CurrentOrNull = this;
        Stage.Started += DebugUi.Enlist;
    }

    public static GameRun Current => CurrentOrNull ?? throw new InvalidOperationException("The game is not running.");

    public IHost Host { get; }

    public ContentLibrary Library { get; }

    public int TargetFrameRate { get; internal set; } = 60;

    /// <summary>Set once the game or the player has asked to quit.</summary>
    public int? ExitCode { get; private set; }

    internal static GameRun? CurrentOrNull { get; private set; }

    /// <summary>Tells one run from the next; see <see cref="PerRun{T}"/>.</summary>
    internal static int Number { get; private set; }

    internal bool HasFailed { get; set; }

    internal AssetStore Assets { get; }

    internal Display Display { get; }

    internal InputQueue Input { get; } = new();

    internal Stage Stage { get; } = new();

    internal Scheduler Scheduler { get; } = new();

    internal SceneDirector Director { get; } = new();

    internal Timeline Timeline { get; } = new();

    /// <summary>Opens a scene at once, as the first of the run.</summary>
    public void Open(string sceneName) => Director.Activate(sceneName, SceneLoadMode.Single);

    /// <summary>One frame. Leaving out the drawing changes nothing else.</summary>
    public void Step(float seconds, bool draw = true)
    {
        Timeline.Advance(Math.Min(seconds, LongestFrame));
        Director.Step();
        Host.ReadInput(Input);
        Input.BeginFrame();

        Pointer.Update();
        ColliderClicks.Dispatch();

        Stage.RunStarts();
        Stage.RunUpdates();
        DebugUi.Update();
        Scheduler.RunTimed();

        Tween.AdvanceAll();
        AnimationPlayer.AdvanceAll(draw);
        Colliders.ReportContacts();
        Mixer.Current.Tidy();

        UiLayout.Update();
        if (draw) Draw();
        Scheduler.RunEndOfFrame();
        Stage.RunDestructions();
    }

    public void Dispose()
    {
        if (CurrentOrNull != this) return;

        try
        {
            Log.Guard(Application.Quitting, static quitting => quitting.Raise());
            Stage.Clear(keptToo: true);
            Preferences.Save();
        }
        finally
        {
            Display.Dispose();
            CurrentOrNull = null;
            Number++;
        }
    }

    internal void RequestExit(int exitCode) => ExitCode ??= HasFailed && exitCode == 0 ? 1 : exitCode;

    private void Draw()
    {
        var painter = Display.BeginFrame();
        Log.Guard(painter, WorldView.Draw);
        Log.Guard(painter, UiDrawing.Draw);
        Display.EndFrame();
    }
}
