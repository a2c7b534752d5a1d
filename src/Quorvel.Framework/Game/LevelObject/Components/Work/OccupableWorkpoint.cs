namespace Quorvel.Game.LevelObject.Components.Work;

/// <summary>Makes a work point take one worker at a time. A point without it takes any number.</summary>
public sealed class OccupableWorkpoint : Component
{
    public bool IsOcupied { get; private set; }

    public int WorkerId { get; private set; }

    public void SetOccuped(int workerId) => (IsOcupied, WorkerId) = (true, workerId);

    public void Disoccuped() => IsOcupied = false;
}
