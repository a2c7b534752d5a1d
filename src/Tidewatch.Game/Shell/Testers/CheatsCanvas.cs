using Quorvel.Utils.Singleton;

namespace Shell.Testers;

/// <summary>Keeps one copy of the testers' interface for the whole run.</summary>
public sealed class CheatsCanvas : ApplicationSingleton<CheatsCanvas>
{
    protected override void Init()
    {
    }
}
