namespace Tidewatch.Tools.Journey;

using Map;
using Quorvel.Common.SceneManagement;
using Quorvel.Platform.Scenes;
using Quorvel.Platform.Ui;
using Tidewatch.Tools.Headless;

/// <summary>Finds the way between the levels, by the pointer alone: the menu, the maps, and what they have to tell.</summary>
internal sealed class Traveller(HeadlessGame game)
{
    /// <summary>Long enough for a window to pop in, and for a map to begin listening.</summary>
    private const float Glance = 0.5f;

    private const int LongestStory = 20;

    /// <summary>The buttons that turn a comic's page, close a piece of news and put the shop's pointer away.</summary>
    private static readonly string[] StoryButtons = ["Caption/Next", "Body/Done", "News/Next"];

    public int PagesRead { get; private set; }

    public void StartGame()
    {
        game.Open("Splash");
        game.Click("Skip");
        game.AdvanceUntil(() => Scene.ActiveName == "Main");
    }

    /// <summary>Answers what a first start asks: the age, the name and the difficulty.</summary>
    public void SignUp(string name)
    {
        Click("Confirm");
        game.Type(name);
        Click("Create", "Normal", "Apply");
    }

    /// <summary>Clicks a control that leads to another scene, and reads whatever that opens with.</summary>
    public void LeaveBy(string control)
    {
        game.Click(control);
        if (!SceneSwitcher.IsSwitching) throw new GameFailedException($"{control} leads nowhere.");

        game.AdvanceUntil(() => !SceneSwitcher.IsSwitching);
        if (Scene.Find<ComicsWindow>() is not null) ReadStory();
    }

    public void Enter(string level)
    {
        if (StopOf(level) is null) LeaveBy(BringIntoView(Scene.FindByName("Ferry"), "the ferry"));
        Click(BringIntoView(StopOf(level), level));
        LeaveBy("Play");
        if (Scene.ActiveName != level) throw new GameFailedException($"The way to {level} led to {Scene.ActiveName}.");
    }

    public void QuitGame()
    {
        LeaveBy("Menu");
        Click("Quit");
        game.Click("Yes");
        game.AdvanceUntil(() => game.Run.ExitCode == 0, limit: 5);
    }

    public void Click(params ReadOnlySpan<string> controls)
    {
        foreach (var control in controls)
        {
            game.Click(control);
            game.Advance(Glance);
        }
    }

    private static SceneObject? StopOf(string level) =>
        Scene.FindAll<LevelButton>().Find(stop => stop.LevelScene == level)?.SceneObject;

    private void ReadStory()
    {
        game.AdvanceUntil(() => UiProbe.UsableControls().Count > 0, what: "the loading screen has gone");
        game.Advance(Glance);
        for (var clicks = 0; Array.Find(StoryButtons, name => Controls.PointOn(name) is not null) is { } button; clicks++)
        {
            if (clicks == LongestStory) throw new GameFailedException($"{button} does not go away.");
            if (button == StoryButtons[0]) PagesRead++;
            Click(button);
        }
    }

    /// <returns>The control's name.</returns>
    private string BringIntoView(SceneObject? control, string what) => control is not null && game.ScrollTo(control) is not null
        ? control.Name
        : throw new GameFailedException($"The map does not show {what}.");
}
