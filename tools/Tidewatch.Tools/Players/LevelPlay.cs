namespace Tidewatch.Tools.Players;

using Level;
using Quorvel.Platform.Routines;
using Tidewatch.Tools.Headless;

/// <summary>One auto-player's go at the level that is open in a headless game.</summary>
public sealed class LevelPlay
{
    /// <summary>Seconds without a goal coming closer after which a level counts as stuck.</summary>
    private const float CarefulLimit = 420, CarelessLimit = 1500;

    private readonly HeadlessGame _game;
    private readonly TidewatchLevel _level = TidewatchLevel.Current;
    private float _overtime;

    public LevelPlay(HeadlessGame game, int seed = 0, bool careless = false, bool takesQuests = false)
    {
        _game = game;
        var hand = new Hand(game.Host.Send);
        Player = careless ? new CarelessPlayer(hand, seed) : new CarefulPlayer(hand, seed) { TakesQuests = takesQuests };
    }

    public AutoPlayer Player { get; }

    public bool IsWon => _level.Complete;

    /// <summary>The star clock's time, counted on past the last star. It stands still during side quests.</summary>
    public float Seconds => (LevelTimer.Registered?.CurrentLevelTime ?? 0) + _overtime;

    /// <summary>Plays until the level is won or stuck, or the condition holds. Says whether it is won.</summary>
    public bool Run(Func<bool>? until = null)
    {
        var limit = Player is CarelessPlayer ? CarelessLimit : CarefulLimit;
        var (progress, progressAt) = (0, Clock.RealTime);
        while (!IsWon && until?.Invoke() != true && Clock.RealTime - progressAt < limit)
        {
            Player.Update();
            _game.Step();
            if (LevelTimer.Registered is { IsTimeEnded: true, isPaused: false }) _overtime += Clock.DeltaTime * _level.TimeSpeed;
            if (Clock.Frame % 60 == 0 && Goals.Progress is var now && now != progress)
                (progress, progressAt) = (now, Clock.RealTime);
        }

        return IsWon;
    }
}
