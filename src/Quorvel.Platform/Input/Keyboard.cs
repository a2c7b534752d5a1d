namespace Quorvel.Platform.Input;

using Quorvel.Platform.Hosting;

/// <summary>The keys that the game reacts to. Typing goes by <see cref="TextEdit"/>.</summary>
public enum Key { Escape, Enter, C, E, J, M, S, T, W }

public enum TextEditKind { Insert, Backspace, Delete, Left, Right, Home, End, SelectAll, Paste, Submit }

/// <summary>Typed text or an editing key, repeated while it is held.</summary>
public readonly record struct TextEdit(TextEditKind Kind, string Text = "");

public static class Keyboard
{
    private static readonly PerRun<bool> TextWanted = new();

    public static IReadOnlyList<TextEdit> Edits => GameRun.Current.Input.Edits;

    /// <summary>Set while a text field has the keyboard.</summary>
    public static bool WantsText
    {
        get => TextWanted.Value;
        set
        {
            if (TextWanted.Value != value) GameRun.Current.Host.SetTextInput(TextWanted.Value = value);
        }
    }

    public static bool IsHeld(Key key) => Is(key, ButtonState.Held);

    public static bool WasPressed(Key key) => Is(key, ButtonState.Pressed);

    public static bool WasReleased(Key key) => Is(key, ButtonState.Released);

    private static bool Is(Key key, ButtonState state) => (GameRun.Current.Input.Keys[(int)key] & state) != 0;
}
