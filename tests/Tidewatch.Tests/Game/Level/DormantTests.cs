/*
 * Builds small levels around single components, drives them by state changes, clicks or direct
 * calls, and checks what appears in the scene. Some need a push that the level's YAML does not
 * give, such as ForceInit or a subscription to the bus, and the tests check the result both before
 * and after it.
 */
namespace Tidewatch.Tests.Game.Level;

using global::Level;
using global::Level.Bonuses;
using global::Level.Dormant;
using global::Level.Markers;
using Quorvel.Common.Events;
using Quorvel.Game.LevelObject;

/// <summary>Components that no shipped level uses, put to work as a level would.</summary>
public sealed class DormantTests
{
    [Fact]
    public void A_rendered_unit_takes_a_camera_once_and_only_when_forced()
    {
        // The pool offers two cameras, both inactive, and the unit's model must not exist until
        // ForceInit is called.
        using var game = TestLevel.Started("""
            objects:
              - name: Pool
                RendererCameraPool: [One, Two]
                children:
                  One: { active: false, RendererCamera: {}, children: { Lens: { Camera: { target: { size: [64, 64] } } } } }
                  Two: { active: false, RendererCamera: {} }
              - LevelObject: { states: { Idle: {} } }
                SpriteRenderer: { sprite: ui/disc, material: Camera Picture }
                RenderedUnit: { sprite: ., levelObject: ., model: { from: looks/units/dog, Rotator: {}, name: Model } }
            """);
        Assert.Null(Scene.FindByName("Model"));

        Scene.Find<RenderedUnit>()!.ForceInit();
        // The repeat must not take a second camera, which is why Two is still the free one at the
        // end.
        Scene.Find<RenderedUnit>()!.ForceInit();
        game.Step(draw: true);

        // The model's parent carries the camera, so the model was put under the camera that it
        // took.
        Assert.NotNull(Scene.FindByName("Model")!.Parent!.Require<RendererCamera>().GetTexture());
        Assert.Equal("Two", Scene.Find<RendererCameraPool>()!.GetFreeCamera()!.Name);
    }

    [Fact]
    public void The_upgrade_drawer_marks_an_object_once_while_it_offers_the_task_and_only_if_it_is_told()
    {
        using var game = FramedLevel.InPlay("""
            children:
              Frame/Panels/Icons:
                from: ui/box
                UpgradeIndicatorDrawer:
                  tasks: [Clear Rubble]
                  icon: { from: ui/image, sprite: ui/disc, CachablePrefab: 9001, UpgradeIndicator: {} }
            """);
        var rubble = Scene.FindByName("Rubble")!.Require<LevelObject>();
        // Sets the states one after another with no step between them, then runs three steps, so
        // the icons returned are those left after the whole series.
        List<UpgradeIndicator> IconsAfter(params string[] states)
        {
            foreach (var state in states) rubble.CurrentStateName = state;
            game.Step(3);
            return Scene.FindAll<UpgradeIndicator>();
        }

        // Nobody passes events to the drawer yet, so the rubble's return to Idle brings no icon.
        Assert.Empty(IconsAfter("Ordered", "Idle"));
        Bus.Listen<LevelObjectEvent>(Scene.Find<UpgradeIndicatorDrawer>()!.OnLevelObjectEvent);

        // Idle is entered twice here and must still give one icon.
        Assert.Same(rubble, Assert.Single(IconsAfter("Ordered", "Idle", "Ordered", "Idle")).LevelObject);
        Assert.Empty(IconsAfter("Ordered"));
        // Offering the task and withdrawing it before the next step must leave nothing behind.
        Assert.Empty(IconsAfter("Idle", "Ordered"));
    }

    [Fact]
    public void A_bonus_is_fired_only_once_its_button_has_bought_it()
    {
        using var game = FramedLevel.InPlay(
            """
            children:
              Keeper: { BonusesController: [Fast Clock, Slow Clock] }
              Frame/Panels/Buy: { from: ui/button, key: ok, ButtonBuyBonus: Fast Clock }
            """,
            files: ("assets/test.yaml", """
                Fast Clock: { type: LevelTimeSpeedBonus, speedModifier: 2, duration: 60 }
                Slow Clock: { type: LevelTimeSpeedBonus, speedModifier: 0.1, duration: 60 }
                """));
        Assert.Equal(1, game.Level.TimeSpeed);

        game.Click("Buy");
        var keeper = Scene.Find<BonusesController>()!;
        // Switching the controller off and on makes it look at its bonuses again. Only Fast Clock
        // was bought, so the speed is 2 and Slow Clock's 0.1 plays no part.
        keeper.Enabled = false;
        keeper.Enabled = true;

        Assert.Equal(2, game.Level.TimeSpeed);
    }

    [Fact]
    public void A_task_icon_follows_the_first_task_of_the_state()
    {
        using var game = FramedLevel.InPlay("""
            objects:
              - name: Sign
                LevelObject: { states: { Idle: { tasks: Demolish }, Busy: {}, Other: { tasks: Clear Rubble } } }
                CheckTaskAvailable: { icon: Icon, task: Demolish }
                children: { Icon: {} }
            """);
        var sign = Scene.FindByName("Sign")!;

        // The order matters, because Busy has no tasks and leaves the icon as it was: hidden after
        // Other, shown after Idle. Other hides it because its first task is Clear Rubble, not
        // Demolish.
        foreach (var (state, shows) in ((string, bool)[])[("Other", false), ("Busy", false), ("Idle", true), ("Busy", true)])
        {
            sign.Require<LevelObject>().CurrentStateName = state;
            Assert.Equal(shows, sign.Children[0].IsSwitchedOn);
        }
    }
}
