namespace Quorvel.Platform.Ui;

using Quorvel.Platform.Content;
using Quorvel.Platform.Drawing;
using Quorvel.Platform.Scenes;

/// <summary>The root of an interface. Below another canvas it matters only while it overrides the sorting.</summary>
public sealed class Canvas : Component, IDrawsOwnTree
{
    private static readonly PerRun<List<Canvas>> Listed = new(() => []);

    [Designer(Shorthand = true)] public int SortingOrder { get; set; }

    [Designer] public bool OwnOrder { get; set; }

    /// <summary>The camera whose view the canvas covers.</summary>
    [Designer] public Camera? WorldCamera { get; set; }

    /// <summary>Whether it is drawn in its own turn rather than as a part of the canvas above it.</summary>
    internal bool IsLayer => Enabled && (OwnOrder || SceneObject.Parent?.GetInParents<Canvas>() is null);

    /// <summary>The active canvases from back to front. Of equal orders the older is behind.</summary>
    internal static List<Canvas> Sorted()
    {
        var canvases = Listed.Value;
        canvases.Sort(static (a, b) => (a.SortingOrder, a.Id).CompareTo((b.SortingOrder, b.Id)));
        return canvases;
    }

    internal static bool StartsLayer(SceneObject child) => child.Get<Canvas>() is { Enabled: true, OwnOrder: true };

    protected override void OnEnable() => Listed.Value.Add(this);

    protected override void OnDisable() => Listed.Value.Remove(this);
}
