/*
 * Settles whether this device is a tester's from the remote list of testers. Init subscribes to
 * FetchCompleted before it starts Fetch, so the answer cannot arrive unheard; Fetch brings up the
 * services and a guest sign-in where they are lacking, then asks for the configuration.
 * IsAvailable stays false until OnFetchCompleted finds the device in the list, so early readers
 * see false.
 */
namespace Shell.Testers;

using Quorvel.Platform.Services;
using Quorvel.Platform.Storage;
using Quorvel.Utils.Singleton;

public sealed record Tester(string? FullName, string? DeviceID);

/// <summary>Finds out whether the remote configuration lists this device as a tester's.</summary>
public sealed class TestersFeatures : ApplicationSingleton<TestersFeatures>
{
    public const string COPY_DEVICE_ID_BOOL_NAME = "CopyDeviceID";
    public const string TESTERS_JSON_NAME = "Testers";

    /// <summary>Null until a scene has brought one: asking makes none.</summary>
    public static new TestersFeatures? Instance => Registered;

    public bool IsAvailable { get; private set; }

    protected override void Init()
    {
        RemoteConfig.FetchCompleted.AddUntilDestroyed(this, OnFetchCompleted);
        StartRoutine(Fetch());
    }

    private static IEnumerator<Wait> Fetch()
    {
        if (LocalServices.State != ServicesState.Initialized) yield return LocalServices.Initialize();
        if (!Authentication.IsSignedIn) yield return Authentication.SignInAsGuest();
        yield return Wait.For(RemoteConfig.Fetch());
    }

    private void OnFetchCompleted()
    {
        if (RemoteConfig.GetBool(COPY_DEVICE_ID_BOOL_NAME)) Application.Clipboard = Device.Identifier;
        if (RemoteConfig.GetJson(TESTERS_JSON_NAME) is not { Length: > 0 } json) return;

        var testers = JsonText.Read<Tester?[]>(json, "The list of testers cannot be read") ?? [];
        // A later list without this device does not take the answer back, and a null entry is
        // tolerated.
        IsAvailable |= testers.Any(tester => tester?.DeviceID == Device.Identifier);
    }
}
