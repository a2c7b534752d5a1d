namespace Shell;

/// <summary>Hides a control that would lead nowhere in this build.</summary>
public sealed class NeedsAddress : Component
{
    [Designer(Required = true, Shorthand = true)] private Address _address;

    protected override void OnCreate()
    {
        if (BuildSettings.Current[_address] == "") SceneObject.SetActive(false);
    }
}
