/*
 * Plays at random, one action for each call of DoOne. A roll picks the action, and the On...
 * methods look for a point worth clicking, giving null where there is none so that the next
 * choice, and at last Anywhere, takes over. All choices draw on the one Random passed in, so
 * adding or reordering a draw changes everything that follows it. Actions step the game
 * themselves, and an exception that the game logs comes out of DoOne.
 */
namespace Tidewatch.Tools.Monkey;

using Level;
using Map;
using Quorvel.Game.LevelObject.Components.Work;
using Quorvel.Platform;
using Quorvel.Platform.Input;
using Quorvel.Platform.Scenes;
using Quorvel.Platform.Ui;
using Quorvel.Platform.Ui.Controls;
using Tidewatch.Tools.Headless;
using Tidewatch.Tools.Players;

/// <summary>The things that a monkey does to the game. Most clicks are aimed, since a blind one seldom hits anything.</summary>
internal sealed class Antics(HeadlessGame game, Random random)
{
    private static readonly Vector2[] Sizes = [new(1920, 1080), new(1365, 768), new(1024, 768), new(1280, 800), new(640, 480)];
    private static readonly string[] Words =
        ["Ada", "Žofie", "Глеб", " ", "../up", "<b>", "a/b\\c:*?", "CON", "漢字", new('W', 60)];

    /// <summary>
    /// Gives a new point at each reading, which is why Drag keeps its end in a local.
    /// </summary>
    private Vector2 Anywhere => Screen.Size * new Vector2(random.NextSingle(), random.NextSingle());

    public void DoOne()
    {
        // Each arm takes what the ones above leave: "< 65" means 40 to 64, or 25 rolls in 100, and
        // the default is left with 99 alone.
        switch (random.Next(100))
        {
            // Later choices are tried only if earlier ones give null. That matters because
            // OnMapStop may scroll the map, which takes frames.
            case < 40: game.Click(OnLevelObject() ?? OnMapStop() ?? OnControl() ?? Anywhere); break;
            case < 65: game.Click(OnControl() ?? Anywhere); break;
            case < 75: game.Click(Anywhere); break;
            case < 80: ClickRepeatedly(OnControl() ?? Anywhere); break;
            case < 85: Drag(OnControl() ?? Anywhere); break;
            case < 88: Send(input => input.TurnWheel(new Vector2(0, random.Next(-5, 6)))); break;
            case < 91: game.Press(Key.Escape); break;
            case < 93: game.Press(Pick(Enum.GetValues<Key>())); break;
            case < 96: Send(input => input.Edit(new TextEdit(Pick(Enum.GetValues<TextEditKind>()), Pick(Words)))); break;
            case < 98: game.Type(Pick(Words)); break;
            case < 99: LeaveAndComeBack(); break;
            default: Resize(); break;
        }
    }

    private T Pick<T>(IReadOnlyList<T> items) => items[random.Next(items.Count)];

    /// <summary>Mostly spares the button that quits, or the time would go on splashes.</summary>
    private Vector2? OnControl()
    {
        var mayQuit = random.Next(10) == 0;
        var controls = Scene.FindAll<UiControl>()
            .Where(control => control.IsUsable && (mayQuit || control.Name != "Quit")).ToArray();
        // Shuffled first, so taking the first control with a clickable point is a random choice
        // that passes over covered ones.
        random.Shuffle(controls);
        return controls.Select(control => UiProbe.ClickPoint(control.SceneObject)).FirstOrDefault(point => point is not null);
    }

    /// <summary>
    /// With no level open the list is null, which fails the pattern just as an empty one does, so
    /// Pick never gets an empty list.
    /// </summary>
    private Vector2? OnLevelObject() =>
        TidewatchLevel.Instance?.LevelObjects.Where(thing => thing.Get<WorkComponent>() is not null).ToList()
            is { Count: > 0 } sites
            ? Hand.PointOn(Pick(sites))
            : null;

    /// <summary>Any open level, however far: left to chance, a monkey would never get beyond the last chapter.</summary>
    private Vector2? OnMapStop() =>
        Scene.FindAll<LevelButton>().FindAll(stop => stop.IsActive()) is { Count: > 0 } stops
            ? game.ScrollTo(Pick(stops).SceneObject)
            : null;

    private void Send(Action<InputQueue> input)
    {
        game.Host.Send(input);
        game.Step();
    }

    private void ClickRepeatedly(Vector2 point)
    {
        // Two to four clicks, as the upper bound of Next is exclusive.
        for (var clicks = random.Next(2, 5); clicks > 0; clicks--) game.Click(point);
    }

    private void Drag(Vector2 start)
    {
        const int frames = 6;
        var end = Anywhere;
        game.MoveMouse(start);
        Send(input => input.SetMouseButton(true));
        // Starts at 1 because the pointer is already at the start; the shares run from 1/6 to 6/6,
        // so the button is released exactly at the end point.
        for (var frame = 1; frame <= frames; frame++) game.MoveMouse(Vector2.Lerp(start, end, (float)frame / frames));
        Send(input => input.SetMouseButton(false));
    }

    private void LeaveAndComeBack()
    {
        Send(input => input.SetFocus(false));
        // From 0 to 59 frames, so less than a second, pass without focus besides those that Send
        // steps.
        game.Step(random.Next(60));
        Send(input => input.SetFocus(true));
    }

    private void Resize()
    {
        game.Host.ScreenSize = Pick(Sizes);
        // Drawn, unlike other steps here, so that the host makes a surface of the new size and the
        // game has to render at it.
        game.Step(draw: true);
    }
}
