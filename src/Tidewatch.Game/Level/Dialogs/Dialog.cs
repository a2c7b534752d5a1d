namespace Level.Dialogs;

using Quorvel.Common.Localization;
using Quorvel.Game.Level;
using Quorvel.Platform.Drawing;

/// <summary>Where a speaker stands. Lines that leave it open take the left and the right in turns.</summary>
public enum Position { Default, Left, Right, Third }

/// <summary>One spoken line. Without a trigger it follows the briefing.</summary>
public sealed class Dialog : LevelCondition
{
    [Designer] private Position _position;
    [Designer(Required = true), LocalizationKey] private string _text = "";
    [Designer, LocalizationKey] private string nameUnit = "";
    [Designer] private Sprite? _image;

    public Position Position { get => _position; set => _position = value; }

    public string Text => _text;

    public string NameUnit => nameUnit;

    public Sprite? Image => _image;
}
