namespace Shell;

using Quorvel.Platform.Hosting;

/// <summary>Takes its object away on the systems that it is not meant for.</summary>
public abstract class PlatformMarker : Component
{
    protected static bool IsMobile => Application.OperatingSystem is SystemKind.Android or SystemKind.IPhone;

    protected abstract bool Belongs { get; }

    protected override void OnCreate()
    {
        if (!Belongs) SceneObject.HideAndDestroy();
    }
}

public sealed class DesktopOnly : PlatformMarker
{
    protected override bool Belongs => !IsMobile;
}

public sealed class MobileOnly : PlatformMarker
{
    protected override bool Belongs => IsMobile;
}

public sealed class MacOnly : PlatformMarker
{
    protected override bool Belongs => Application.OperatingSystem == SystemKind.MacOS;
}

/// <summary>Unlike the other markers it only hides its object.</summary>
public sealed class AppleOnly : Component
{
    protected override void OnCreate()
    {
        if (Application.OperatingSystem != SystemKind.MacOS) SceneObject.SetActive(false);
    }
}
