/*
 * Pins down the order of phases within one frame. Each phase has something that writes a note to
 * Probe: the pointer and contact witnesses, a routine, a tween, an update hook and a painted
 * renderer. The test arms them all, steps one drawn frame and compares the joined notes with the
 * expected order.
 */
namespace Tidewatch.Tests.Platform.Scenes;

using Quorvel.Platform.Drawing;
using Quorvel.Platform.Physics;
using Quorvel.Platform.Tweens;
using Quorvel.Platform.Ui;
using Quorvel.Platform.Ui.Events;

public sealed class FrameOrderTests
{
    [Fact]
    public void A_frame_runs_its_phases_in_order()
    {
        using var game = TestGame.WithScene("""
            children:
              Eye: { Camera: {} }
              Pond: { CircleCollider: { isTrigger: true } }
              A: { active: false, Probe: {}, CircleCollider: 1, Witness: {} }
              Screen: { Canvas: {}, children: { Sheet: { UiRect: { anchor: Stretch }, Image: {}, PointerWitness: {} } } }
            """);
        game.Step();
        // Activating A creates and enables it at once; Take discards those notes, so only its
        // start is left for the measured frame.
        Scene.Roots[0].FindChild("A")!.SetActive(true);
        var a = Probe.Named("A");
        Probe.Take();

        // Everything is asked for in the opposite order to the one it must happen in.
        a.SceneObject.Destroy();
        a.StartRoutine(After(Wait.EndOfFrame, "end of frame"));
        Tween.To(() => 0f, _ => Probe.Note("tween"), 1, 1);
        a.StartRoutine(After(Wait.NextFrame, "timed"));
        a.Updating = () => Probe.Note("update");
        game.Host.Send(input => input.MoveMouse(Screen.Size / 2));
        // A was already marked for destruction, yet it still starts, updates and draws in this
        // frame, because destruction is carried out last.
        game.Step(draw: true);

        Assert.Equal("pointer, start A, update, timed, tween, contact, draw, end of frame, disable A, destroy A", Probe.Take());

        static IEnumerator<Wait> After(Wait wait, string note)
        {
            yield return wait;
            Probe.Note(note);
        }
    }
}

/// <summary>
/// Its collider overlaps Pond at the origin, which yields the contact note, and drawing it yields
/// the draw note. The exit is left silent so that A's destruction adds nothing to the list.
/// </summary>
public sealed class Witness : PaintedRenderer, ITriggerListener
{
    protected override Rect Area => new(0, 0, 1, 1);

    public void OnTriggerEnter(Collider other) => Probe.Note("contact");

    public void OnTriggerExit(Collider other)
    {
    }

    protected override void Paint(Painter painter) => Probe.Note("draw");
}

public sealed class PointerWitness : Component, IPointerEnterHandler
{
    public void OnPointerEnter() => Probe.Note("pointer");
}
