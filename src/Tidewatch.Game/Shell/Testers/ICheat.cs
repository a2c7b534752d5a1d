/*
 * Describes a cheat by its title, whether it can run now, and its action. ProjectCheat can run
 * anywhere, while ScenesCheat looks up the active scene's name in its list at each question.
 */
namespace Shell.Testers;

public interface ICheat
{
    string Title { get; }

    bool IsExecutable { get; }

    void Execute();
}

/// <summary>A cheat for any scene.</summary>
public sealed class ProjectCheat(string title, Action command) : ICheat
{
    private readonly Action _command = command;

    public string Title => title;

    public bool IsExecutable => true;

    public void Execute() => _command();
}

/// <summary>A cheat for the scenes of these names, in any letter case.</summary>
public sealed class ScenesCheat(string title, string[] availableOnScenesNames, Action command) : ICheat
{
    private readonly string[] _availableOnScenesNames = availableOnScenesNames;
    private readonly Action _command = command;

    public string Title => title;

    public bool IsExecutable => _availableOnScenesNames.Contains(Scene.ActiveName, StringComparer.OrdinalIgnoreCase);

    public void Execute()
    {
        // Asked again here, so that a view left over from another scene cannot run the command.
        if (IsExecutable) _command();
    }
}
