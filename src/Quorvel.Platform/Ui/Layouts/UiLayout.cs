namespace Quorvel.Platform.Ui.Layouts;

using Quorvel.Platform.Scenes;
using Quorvel.Platform.Ui.Controls;

/// <summary>Layouts are arranged once a frame, after everything has moved and before anything is drawn.</summary>
public static class UiLayout
{
    private static readonly PerRun<List<Layout>> Listed = new(() => []);
    private static readonly PerRun<List<ScrollView>> ListedViews = new(() => []);

    internal static List<Layout> Active => Listed.Value;

    internal static List<ScrollView> ScrollViews => ListedViews.Value;

    /// <summary>Arranges an object and all below it now, for code that needs their sizes within the frame.</summary>
    public static void Refresh(SceneObject root)
    {
        if (root.Anchor is UiRect { Layout: { } layout }) layout.Arrange();
        for (var i = 0; i < root.Children.Count; i++) Refresh(root.Children[i]);
    }

    internal static void Update()
    {
        foreach (var layout in Active)
        {
            if (!layout.IsNested) layout.Arrange();
        }

        for (var i = 0; i < ScrollViews.Count; i++) ScrollViews[i].Settle();
    }
}
