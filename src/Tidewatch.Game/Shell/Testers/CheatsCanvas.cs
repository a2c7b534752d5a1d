namespace Shell.Testers;

using Quorvel.Utils.Singleton;

/// <summary>Keeps one copy of the testers' interface for the whole run.</summary>
public sealed class CheatsCanvas : ApplicationSingleton<CheatsCanvas>
{
    protected override void Init()
    {
    }
}
