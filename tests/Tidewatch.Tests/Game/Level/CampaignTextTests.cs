/*
 * Opens the levels of both maps in each language and fails when a label's text overflows.
 * ReadPanels walks a map's buttons, checks each start panel and hands back the scene names, which
 * the main loop then opens one by one. AssertTextsFit is the check shared by panels, opening and
 * level.
 */
namespace Tidewatch.Tests.Game.Level;

using global::Level;
using global::Level.Tutorial;
using global::Map;
using global::Map.LevelStart;
using Quorvel.Common.Localization;
using Quorvel.Platform.Input;
using Quorvel.Platform.Ui;
using Quorvel.Platform.Ui.Controls;
using Tidewatch.Tools;

public sealed class CampaignTextTests
{
    [Theory, MemberData(nameof(TestGame.Languages), MemberType = typeof(TestGame))]
    public void Every_levels_panel_briefing_dialog_goals_and_tutorial_hold_their_texts(SystemLanguage language)
    {
        using var host = new HeadlessHost { ScreenSize = new(1024, 768) };
        host.Machine = host.Machine with { Language = language };
        using var game = new TestGame(host).StartIn("Main", SavedGame.Finished);

        // ToList finishes both maps before the first level opens; read lazily, the walk would go
        // on over buttons of a map that a level had already replaced.
        foreach (var level in ((string[])["Map", "Map_Collectors"]).SelectMany(ReadPanels).ToList())
        {
            game.Open(level);
            var lesson = TutorialUI.Registered!.SceneObject.FindChild("Window/Panel/Text")!.Require<Label>();
            game.ClickThroughOpening(beforeClick: AssertTextsFit);
            AssertTextsFit();
            foreach (var step in TidewatchLevel.Current.Config.Tutorials)
            {
                // Each tutorial text is put straight into the one lesson label, so no step has to
                // be played to be measured.
                lesson.Text = Texts.Get(step.Text);
                Assert.False(lesson.Overflows, lesson.Text);
            }
        }

        IEnumerable<string> ReadPanels(string map)
        {
            game.Open(map);
            game.Advance(1);
            foreach (var button in Scene.FindAll<LevelButton>())
            {
                button.Require<Button>().OnClick.Invoke();
                game.Advance(0.3f);
                Assert.True(Scene.Find<LevelPvEPanel>()!.IsShown, button.LevelScene);
                AssertTextsFit();
                game.Press(Key.Escape);
                yield return button.LevelScene;
            }
        }

        void AssertTextsFit()
        {
            // A step first, so that the labels are measured after the latest change.
            game.Step();
            Assert.Empty(UiProbe.OverflowingLabels().Select(label => label.Text));
        }
    }
}
