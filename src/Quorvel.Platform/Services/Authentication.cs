namespace Quorvel.Platform.Services;

using Quorvel.Platform.Routines;

/// <summary>The player's standing with the services. There are no accounts, so signing in cannot fail.</summary>
public static class Authentication
{
    private static readonly PerRun<bool> SignedIn = new();

    public static bool IsSignedIn => SignedIn.Value;

    public static Wait SignInAsGuest()
    {
        SignedIn.Value = true;
        return Wait.NextFrame;
    }
}
