/*
 * Rebuilds the debug interface from nothing in every Update: the sheet is cleared, the press point
 * noted, and each view that wants updates describes its controls again. Each call takes an item
 * from the sheet, gets a place from the current flow and tests the mouse against that place at
 * once, so a button can answer within the same call. Draw then paints the items in the order they
 * were described. Find and Covers read the same list, and so answer for the latest Update. The
 * mouse and the painter count upwards from the bottom, hence the flipping.
 */
namespace Quorvel.Platform.Ui.Debugging;

using Quorvel.Platform.Drawing;
using Quorvel.Platform.Input;
using Quorvel.Platform.Scenes;
using Quorvel.Platform.Ui.Controls;

/// <summary>
/// The testers' immediate-mode interface, for use inside <see cref="IDebugView.OnDebugUi"/>. Places are in pixels from the
/// top left of the screen. Controls stack downwards: in their window, or else in the top left corner.
/// </summary>
public static class DebugUi
{
    private const float Gap = 3;
    private const float LooseWidth = 200;

    private static readonly Color WindowGround = new(0.06f, 0.09f, 0.17f, 0.92f);
    private static readonly Color ButtonGround = new(0.18f, 0.28f, 0.47f, 1);
    private static readonly Color HoverGround = new(0.3f, 0.42f, 0.65f, 1);
    private static readonly Color ChosenGround = new(0.91f, 0.4f, 0.16f, 1);
    private static readonly DebugStyle TitleStyle = new(new Color(1, 0.84f, 0.35f, 1));
    private static readonly PerRun<Sheet> CurrentSheet = new(() => new Sheet());
    private static readonly PerRun<List<Component>> Views = new(() => []);

    /// <summary>A window as high as its contents. It can be dragged by its title; its id remembers how far.</summary>
    public static void Window(int id, string title, Vector2 topLeft, float width, Action contents)
    {
        var sheet = CurrentSheet.Value;
        // Taken before the contents so that it is drawn beneath them; its height is known only
        // afterwards, so its place is set last.
        var window = sheet.Take(WindowGround, Anchoring.Top);
        var titleHeight = window.Write(title, TitleStyle, width).Y;
        var moved = sheet.Moves.GetValueOrDefault(id);
        // PressedAt was set earlier in this Update. Where titles overlap, the window described
        // last, which is drawn on top, takes hold.
        if (Mouse.WasPressed && new Rect(topLeft + moved, new Vector2(width, titleHeight)).Contains(sheet.PressedAt))
            sheet.Held = (id, moved);
        // Measured from the press rather than added up per frame: held at an offset of (10, 0) and
        // pressed at (50, 20), a mouse at (80, 25) gives (40, 5).
        if (sheet.Held is { } held && held.Id == id)
            sheet.Moves[id] = moved = held.Moved + Flipped(Mouse.Position) - sheet.PressedAt;
        topLeft += moved;

        // The contents stack in a flow of their own, and the outer one continues afterwards where
        // it was, untouched by the window.
        var outer = sheet.Flow;
        sheet.Flow = new Flow(topLeft.X + Gap, width - 2 * Gap, topLeft.Y + titleHeight);
        contents();
        window.Place = new Rect(topLeft.X, topLeft.Y, width, sheet.Flow.Bottom - topLeft.Y);
        sheet.Flow = outer;
    }

    /// <summary>Puts controls side by side, each as wide as its text.</summary>
    public static void Row(Action contents)
    {
        var sheet = CurrentSheet.Value;
        sheet.Flow.SetRow(true);
        contents();
        sheet.Flow.SetRow(false);
    }

    public static void Label(string text) => Add(text, Color.Clear, Anchoring.Left);

    public static void LabelAt(Rect place, string text, DebugStyle? style = null)
    {
        var item = CurrentSheet.Value.Take(Color.Clear, Anchoring.TopLeft);
        item.Write(text, style ?? DebugStyle.Default, place.Width);
        item.Place = place;
    }

    /// <returns>Whether it was clicked in this frame.</returns>
    public static bool Button(string text) => WasClicked(Add(text, ButtonGround, Anchoring.Center));

    /// <returns>The index of the option that is chosen now.</returns>
    public static int ChoiceGrid(int selected, IReadOnlyList<string> options, int columns)
    {
        var (flow, chosen) = (CurrentSheet.Value.Flow, selected);
        flow.SetRow(true);
        for (var i = 0; i < options.Count; i++)
        {
            // The columns and the gaps between them fill the width exactly: for a width of 200 and
            // 4 columns each is 203 / 4 - 3 = 47.75 wide.
            var item = Add(options[i], ButtonGround, Anchoring.Center, (flow.Width + Gap) / columns - Gap);
            if (WasClicked(item)) chosen = i;
            // Comes after WasClicked so that the chosen color covers the hover color. It marks the
            // option passed in, so a new choice is colored once the caller passes it back.
            if (i == selected) item.Ground = ChosenGround;
        }

        flow.SetRow(false);
        return chosen;
    }

    /// <summary>The screen point of the first control with this text in the last frame, for tools and tests.</summary>
    public static Vector2? Find(string text)
    {
        foreach (var item in CurrentSheet.Value.Shown)
        {
            if (item.Text == text) return Flipped(item.Place.Center);
        }

        return null;
    }

    /// <summary>
    /// Items on a clear ground, such as labels, do not count; windows and buttons do.
    /// </summary>
    internal static bool Covers(Vector2 screenPoint)
    {
        foreach (var item in CurrentSheet.Value.Shown)
        {
            if (item.Ground.A > 0 && item.Place.Contains(Flipped(screenPoint))) return true;
        }

        return false;
    }

    /// <summary>
    /// Adds each view once; Update drops it after it is destroyed.
    /// </summary>
    internal static void Enlist(Component started)
    {
        if (started is IDebugView && !Views.Value.Contains(started)) Views.Value.Add(started);
    }

    internal static void Update()
    {
        var (sheet, views) = (CurrentSheet.Value, Views.Value);
        sheet.Clear();
        if (Mouse.WasPressed) sheet.PressedAt = Flipped(Mouse.Position);
        // Only the hold ends with the button. PressedAt stays, since a click is decided on
        // release.
        if (!Mouse.IsHeld) sheet.Held = null;

        views.RemoveAll(static view => view.IsDestroyed);
        foreach (var component in views)
        {
            if (component.WantsUpdates) Log.Guard((IDebugView)component, static it => it.OnDebugUi());
        }
    }

    internal static void Draw(Painter painter)
    {
        painter.Transform = Matrix3x2.Identity;
        foreach (var item in CurrentSheet.Value.Shown) item.Draw(painter);
    }

    private static Vector2 Flipped(Vector2 point) => point with { Y = Screen.Height - point.Y };

    private static DebugItem Add(string text, Color ground, Anchoring align, float? width = null)
    {
        var sheet = CurrentSheet.Value;
        var item = sheet.Take(ground, align);
        var size = item.Write(text, DebugStyle.Default, sheet.Flow.Width);
        // The width only matters within a row; in a column the flow stretches each item over its
        // full width.
        item.Place = sheet.Flow.Next(size with { X = width ?? size.X });
        return item;
    }

    private static bool WasClicked(DebugItem item)
    {
        if (!item.Place.Contains(Flipped(Mouse.Position))) return false;

        item.Ground = HoverGround;
        // A click needs both the press and the release inside the item's present place, so sliding
        // onto a button and letting go does nothing.
        return Mouse.WasReleased && item.Place.Contains(CurrentSheet.Value.PressedAt);
    }

    /// <summary>What the views have described so far in this frame.</summary>
    private sealed class Sheet
    {
        private readonly List<DebugItem> _spare = [];
        private readonly Flow _loose = new(Gap, LooseWidth, Gap);

        public Sheet() => Flow = _loose;

        public List<DebugItem> Shown { get; } = [];

        public Flow Flow { get; set; }

        public Vector2 PressedAt { get; set; }

        /// <summary>
        /// How far each window has been dragged from the corner its caller gives. Windows with the
        /// same id share it.
        /// </summary>
        public Dictionary<int, Vector2> Moves { get; } = [];

        public (int Id, Vector2 Moved)? Held { get; set; }

        public void Clear()
        {
            // Backwards, because Take pops from the end: shown A, B, C are stored as C, B, A and
            // handed out again as A, B, C. Each position thus tends to get its old item back, with
            // its text already laid out.
            for (var i = Shown.Count - 1; i >= 0; i--) _spare.Add(Shown[i]);
            Shown.Clear();
            Flow = _loose;
            // The loose flow lives on between frames, so its bottom and row mode are reset; a
            // window's flow is made anew.
            Flow.Bottom = Gap;
            Flow.SetRow(false);
        }

        public DebugItem Take(Color ground, Anchoring align)
        {
            var item = _spare.Count > 0 ? _spare[^1] : new DebugItem();
            if (_spare.Count > 0) _spare.RemoveAt(_spare.Count - 1);
            (item.Ground, item.Align) = (ground, align.Point());
            Shown.Add(item);
            return item;
        }
    }

    /// <summary>Hands out places down a column; in a row, across it until it is full.</summary>
    private sealed class Flow(float left, float width, float top)
    {
        private bool _isRow;
        private Vector2 _pen = new(0, top);

        public float Width => width;

        public float Bottom { get; set; } = top;

        public void SetRow(bool isRow) => (_isRow, _pen) = (isRow, new Vector2(0, Bottom));

        public Rect Next(Vector2 size)
        {
            // In a column every control starts a new line below Bottom; in a row only one that
            // does not fit. The extra 1 absorbs rounding, which could otherwise push the last grid
            // column down.
            if (!_isRow || _pen.X + size.X > width + 1) SetRow(_isRow);

            var place = new Rect(left + _pen.X, _pen.Y, _isRow ? size.X : width, size.Y);
            _pen.X += place.Width + Gap;
            // The maximum keeps the next line below the tallest control of a row.
            Bottom = MathF.Max(Bottom, place.Max.Y + Gap);
            return place;
        }
    }
}
