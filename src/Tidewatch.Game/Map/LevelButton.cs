/*
 * Draws one level on the map and lets it be selected. OnEnable in LevelCheck runs OnLevelUnlock,
 * which is overridden here to write the caption, set the gate and draw the stars from the profile;
 * later the map can call Unlock for the same work. Selecting raises the static SelectHandler,
 * which the buttons share, and the others answer by deselecting themselves. The level's number is
 * read out of LevelScene, so that name must hold it.
 */
namespace Map;

using System.Globalization;
using global::Map.LevelStart;
using Profile;
using Quorvel.Common.Localization;
using Quorvel.Platform.Drawing;
using Quorvel.Platform.Ui;
using Quorvel.Platform.Ui.Events;

/// <summary>A level's stop on the trail. One whose gate names its own level is always open.</summary>
[Requires<Image>]
public sealed class LevelButton : LevelCheck, IPointerEnterHandler, IPointerExitHandler, IChecked
{
    /// <summary>Raised at every selection, also of the button that was selected already.</summary>
    public static readonly Notification<LevelButton> SelectHandler = new();

    [Designer(Required = true)] private Image starsImage = null!;
    [Designer] private Sprite? _stars0Sprite;
    [Designer] private Sprite? _stars1Sprite;
    [Designer] private Sprite? _stars2Sprite;
    [Designer] private Sprite? _stars3Sprite;
    [Designer] private Sprite? _complitedSprite;
    [Designer] private Sprite? _selectedSprite;
    [Designer(Required = true)] private SceneObject selector = null!;
    [Designer] private LevelPvEPanelDescription.Message[] _messages = [];
    private bool _isSelected;
    private Image _image = null!;

    [Designer(Required = true)] public string LevelScene { get; private set; } = "";

    public IReadOnlyList<LevelPvEPanelDescription.Message> Messages => _messages;

    public LevelResult Result => TidewatchPlayerProfile.Active.GetLevelResult(LevelScene);

    public bool IsSelected
    {
        get => _isSelected;
        set
        {
            // The sprite follows a change of state only, but a true value raises the event even
            // without one, so a second tap on a selected level is heard. Setting false raises
            // nothing, so the other buttons' answers cannot start a loop.
            if (value != _isSelected) (_isSelected, _image.Sprite) = (value, value ? _selectedSprite : _complitedSprite);
            if (value) SelectHandler.Raise(this);
        }
    }

    /// <summary>
    /// Takes what follows the first space, or the first underscore if there is no space: "Level 45"
    /// gives "45". With neither, IndexOf is -1 and the whole name is returned.
    /// </summary>
    private string Caption => LevelScene[(LevelScene.IndexOf(LevelScene.Contains(' ') ? ' ' : '_') + 1)..];

    /// <summary>
    /// Throws if the caption is no integer; Check reports such a name as a fault in the content.
    /// </summary>
    public int GetIndex() => int.Parse(Caption, CultureInfo.InvariantCulture);

    public void Select() => IsSelected = true;

    /// <summary>A click needs nothing of the button itself: the map listens for it.</summary>
    [Callable]
    public void OnClick() { }

    public void Unlock(LevelUnlockEvent e) => OnLevelUnlock(e);

    public void OnPointerEnter()
    {
        if (!Active) return;

        selector.Position = Position;
        selector.SetActive(true);
    }

    public void OnPointerExit() => selector.SetActive(false);

    public void Check(ContentCheck check)
    {
        if (!int.TryParse(Caption, CultureInfo.InvariantCulture, out _))
            check.Fault(this, nameof(LevelScene), $"\"{LevelScene}\" does not end in a level's number");
        if (!check.Library.HasScene(LevelScene)) check.Fault(this, nameof(LevelScene), $"there is no scene \"{LevelScene}\"");

        foreach (var message in _messages)
        {
            if (LocalizationRule.CheckKey(message.Key, check) is { } fault) check.Fault(this, nameof(_messages), fault);
        }
    }

    protected override void OnLevelUnlock(LevelUnlockEvent e)
    {
        SceneObject.GetInChildren<Label>(includeInactive: true)?.Text = Caption;
        if (!IsLive) return;

        base.OnLevelUnlock(e);
        // Has to follow the base call, which sets Active from the profile and would overwrite
        // this.
        if (ActiveAfterLevel == LevelScene) Active = true;

        var result = Result;
        starsImage.SceneObject.SetActive(result.Complete);
        if (!result.Complete) return;

        _image.Sprite = _complitedSprite;
        starsImage.Sprite = result.StarsCount switch
        {
            >= 3 => _stars3Sprite,
            2 => _stars2Sprite,
            1 => _stars1Sprite,
            _ => _stars0Sprite,
        };
    }

    // Unlike other gates it does not listen on the bus: the map unlocks it.
    protected override void OnCreate()
    {
        _image = Require<Image>();
        // The button that raised the event is left out, or it would undo its own selection.
        SelectHandler.AddUntilDestroyed(this, selected =>
        {
            if (selected != this) IsSelected = false;
        });
    }
}
