/*
 * Gives the benchmark a plain scene to compare a level's frames with. AddTo puts a scene of just a
 * camera into the library; once that is open, the component is added to an object, creates its
 * sprites once and paints the ground behind them.
 */
namespace Tidewatch.Tools.Bench;

using Level;
using Quorvel.Game.LevelObject.Components.Common.Areas;
using Quorvel.Platform;
using Quorvel.Platform.Content;
using Quorvel.Platform.Drawing;
using Quorvel.Platform.Scenes;

/// <summary>The yardstick for a level's frame: a painted ground and 150 sprites, and nothing that moves.</summary>
internal sealed class BareScene : PaintedRenderer
{
    public const string SceneName = "Bare";

    private const int Columns = 15, Rows = 10;

    protected override Rect Area => new(-9.6f, -5.4f, 19.2f, 10.8f);

    public static ContentLibrary AddTo(ContentLibrary library) => library.With(new Dictionary<string, string>
    {
        [$"scenes/{SceneName}.yaml"] = "Camera: { halfHeight: 5.4 }",
    });

    protected override void OnCreate()
    {
        SortingLayer = "Ground";
        for (var i = 0; i < Columns * Rows; i++)
        {
            // The row is a whole-number division: sprite 17 is in column 2 of row 1, at (-9.6 +
            // 19.2 * 2.5 / 15, -5.4 + 10.8 / 10) = (-6.4, -4.32).
            var cell = new Vector2(i % Columns + 0.5f, i / Columns) / new Vector2(Columns, Rows);
            new SceneObject("Tree", SceneObject) { Position = Area.Min + Area.Size * cell }
                .Add<SpriteRenderer>().Sprite = Assets.Load<Sprite>($"coast/tree-{i % 3 + 1}");
        }
    }

    protected override void Paint(Painter painter)
    {
        using var field = new Shape().Box(Area);
        painter.Fill(field, new Color(0.45f, 0.65f, 0.3f, 1));
    }
}
