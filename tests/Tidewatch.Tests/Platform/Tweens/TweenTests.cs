/*
 * Checks eases directly, and tweens and sequences by advancing a test game and reading the object
 * they move. Heard attaches callbacks that write to one list, so a test can compare which endings
 * were reported and in what order.
 */
namespace Tidewatch.Tests.Platform.Tweens;

using Quorvel.Platform.Tweens;

public sealed class TweenTests
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so the list starts empty every time.
    /// </summary>
    private readonly List<string> _heard = [];

    [Fact]
    public void Every_ease_but_the_step_runs_from_start_to_end_without_a_jump()
    {
        // Neighbouring points, a thousandth apart, may differ by at most 0.02, which any jump
        // would exceed. Step is left out because jumping is its purpose.
        foreach (var ease in Enum.GetValues<Ease>().Except([Ease.Step]))
            Assert.All(Enumerable.Range(0, 1000), i => Assert.Equal(ease.At(i / 1000f), ease.At((i + 1) / 1000f), 0.02f));
    }

    [Fact]
    public void A_tween_eases_out_in_game_time_unless_told_to_use_real_time()
    {
        using var game = new TestGame();
        var (inGame, inReal) = (new SceneObject("Game"), new SceneObject("Real"));
        inGame.TweenMoveX(4, 1);
        Heard(inReal.TweenMoveX(4, 1).InRealTime());

        game.Advance(0.5f);
        Clock.TimeScale = 0;
        game.Advance(1);

        // Half of the second has passed in game time, and easing out has covered 1 - 0.5 * 0.5 =
        // 0.75 of the way: 0.75 * 4 = 3. The stopped clock then holds it there while the real-time
        // tween finishes.
        Assert.Equal(3, inGame.Position.X, 3);
        Assert.Equal(4, inReal.Position.X);
        Assert.Equal(["complete", "kill"], _heard);
    }

    [Fact]
    public void Each_part_of_a_sequence_starts_from_where_the_last_one_ended()
    {
        using var game = new TestGame();
        var box = new SceneObject("Box");
        Heard(new Sequence()
            .Then(box.TweenMoveX(4, 0.1f)).ThenWait(0.7f).ThenCall(() => _heard.Add($"at {box.Position.X}"))
            .Then(box.TweenMoveX(8, 1).Eased(Ease.Linear)).With(box.TweenScale(3, 2)));

        // The move and the wait take 0.8 seconds, so the second move is 0.5 seconds in. Halfway
        // from 4 to 8 is 6; starting from the x of 0 at building time would give 4.
        game.Advance(1.3f);
        Assert.Equal(6, box.Position.X, 3);

        Tween.CompleteAll();
        game.Step();
        Assert.Equal((8, 3), (box.Position.X, box.LocalScale.Y));
        Assert.Equal(["at 4", "complete", "kill"], _heard);
    }

    [Theory]
    [InlineData(false, false), InlineData(false, true), InlineData(true, true)]
    public void Killed_or_orphaned_it_never_completes(bool inSequence, bool byDestruction)
    {
        using var game = new TestGame();
        var box = new SceneObject("Box");
        var tween = Heard(inSequence ? new Sequence().Then(box.TweenMoveX(4, 1)) : box.TweenMoveX(4, 1));

        if (byDestruction) box.Destroy();
        else Tween.KillAll(box);
        game.Advance(2);
        // Completing a tween that has already been killed must do nothing, so "kill" stays the
        // only entry.
        tween.Complete();

        Assert.False(tween.IsPlaying);
        Assert.Equal(["kill"], _heard);
    }

    private Tween Heard(Tween tween) => tween.OnComplete(() => _heard.Add("complete")).OnKill(() => _heard.Add("kill"));
}
