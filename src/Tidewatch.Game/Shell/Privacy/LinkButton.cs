namespace Shell.Privacy;

using Quorvel.Platform.Ui;
using Quorvel.Platform.Ui.Controls;

/// <summary>Makes a button open an address. Without one it is not shown.</summary>
[Requires<Button>(Unless = nameof(_button))]
public sealed class LinkButton : Component
{
    [Designer(Shorthand = true)] private string _link = "";
    [Designer] private Button? _button;

    public void OpenLink() => Application.OpenAddress(_link);

    protected override void OnCreate()
    {
        var button = _button ?? Require<Button>();
        button.OnClick.AddUntilDestroyed(this, OpenLink);
        if (_link == "") button.SceneObject.SetActive(false);
    }
}
