/*
 * Runs a scene with a camera and one emitter, whose fields each test supplies through With, and
 * checks the emitter by its live count, its lifetime, the pixels drawn and its effect on the dice.
 */
namespace Tidewatch.Tests.Platform.Drawing;

using Quorvel.Platform.Drawing;

public class ParticleTests
{
    private static ParticleEmitter Emitter => Scene.Find<ParticleEmitter>()!;

    /// <summary>
    /// A count settles at rate times life: 10 a second living 2 seconds gives 20, which prewarm
    /// reaches at once. A duration of 0.55 stops emission after 5, and 12 alive at 2.6 seconds
    /// means three looped bursts of 4.
    /// </summary>
    [Theory]
    [InlineData("rate: 10, life: 2", 1.05f, 10)]
    [InlineData("rate: 10, life: 2", 30.05f, 20)]
    [InlineData("rate: 10, life: 2, prewarm: true", 0.05f, 20)]
    [InlineData("rate: 10, life: 9, loop: false, duration: 0.55", 3, 5)]
    [InlineData("bursts: [{ time: 0.5, count: 4 }], life: 9", 2.6f, 12)]
    [InlineData("bursts: 4, life: 9, loop: false", 2.6f, 4)]
    [InlineData("rate: 10, playOnEnable: false", 1, 0)]
    public void An_emitter_keeps_to_its_rate_and_bursts(string fields, float seconds, int alive)
    {
        using var game = With(fields);

        game.Advance(seconds);

        Assert.Equal(alive, Emitter.LiveCount);
    }

    [Fact]
    public void A_one_off_effect_removes_itself_after_its_last_particle()
    {
        using var game = With("bursts: 3, life: 2, loop: false, destroyWhenDone: true");
        var emitter = Emitter;

        game.Advance(1.9f);
        Assert.True(emitter.Exists());
        game.Advance(0.2f);
        Assert.False(emitter.Exists());
    }

    [Theory]
    [InlineData("true", 0), InlineData("false", 500)]
    public void Particles_fly_in_the_world_or_with_their_emitter(string worldSpace, float shift)
    {
        using var game = With($"bursts: 1, life: 9, loop: false, speed: 3, gravity: [0, -2], worldSpace: {worldSpace}");

        game.Advance(1);
        // The particle has flown 3 - 1 = 2 units, or 200 pixels from 540 to 740. Moving the
        // emitter 5 units shifts a particle by 500 pixels only when it is not in world space.
        Emitter.Position = new Vector2(5, 0);

        var colors = game.ColorsAt(new(960 + shift, 740), new(1460 - shift, 740));
        Assert.NotEqual("000000", colors[0]);
        Assert.Equal("000000", colors[1]);
    }

    [Fact]
    public void Particles_leave_the_dice_alone()
    {
        // A particle that drew from Dice would advance its sequence, and the next roll would
        // differ between the two runs.
        Assert.Equal(RollAfter("rate: 0"), RollAfter("rate: 50, spread: 360, speed: [1, 2]"));

        static float RollAfter(string fields)
        {
            using var game = With(fields);
            game.Step(5, draw: true);
            return Dice.Range(0f, 1f);
        }
    }

    private static TestGame With(string fields) =>
        TestGame.WithScene($"Camera: {{}}\nobjects: [{{ ParticleEmitter: {{ sprites: effects/smoke, {fields} }} }}]");
}
