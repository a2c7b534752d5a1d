namespace Tidewatch.Tools.Commands;

using Quorvel.Platform.Content;
using Tidewatch.Desktop;
using Tidewatch.Tools.Headless;

/// <summary>Turns what can go wrong in a command into a message and an exit code.</summary>
internal static class Failure
{
    public static int Report(string message)
    {
        Console.Error.WriteLine(message);
        return 1;
    }

    public static int Guard(Func<bool> succeeds, string prefix = "")
    {
        try
        {
            return succeeds() ? 0 : 1;
        }
        catch (Exception e) when (e is ContentException or GameFailedException or KeyNotFoundException or IOException
            or TimeoutException or NoDisplayException)
        {
            return Report(prefix + e.Message);
        }
    }
}
