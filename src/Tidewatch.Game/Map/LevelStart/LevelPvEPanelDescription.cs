/*
 * Fills a scroll view with a level's messages, instantiating a template for each. LevelPvEPanel
 * calls Initialize to connect the screen's click, then UpdateLevelData at each selection, which
 * empties the view and reveals the whole list. Reveal draws a line and sets IsCompleted on the
 * message itself; these objects come from the level button's own list, so the mark outlasts the
 * closing of the panel.
 */
namespace Map.LevelStart;

using Quorvel.Common.Localization;
using Quorvel.Platform.Ui;
using Quorvel.Platform.Ui.Controls;

/// <summary>The briefing's lines, in the dispatcher's colour or the crew's.</summary>
public sealed class LevelPvEPanelDescription : Component
{
    [Designer(Required = true)] private ScrollView _scroller = null!;
    [Designer(Required = true)] private Template _messagePrefab = null!;

    /// <summary>Takes the place of the usual template for the crew's lines.</summary>
    [Designer] private Template? _replyPrefab;

    [Designer] private Color _dispatcherColor = Color.White;
    [Designer] private Color _characterColor = Color.White;
    private IReadOnlyList<Message> _messages = [];
    private LevelButton? _currentLevel;

    public void Initialize(Button clickableScreen) => clickableScreen.OnClick.AddUntilDestroyed(this, OnScreenClick);

    public void UpdateLevelData(IReadOnlyList<Message> messages, LevelButton level)
    {
        // The list is taken only when the level changes; choosing the same level again redraws the
        // one already held.
        if (_currentLevel != level) (_currentLevel, _messages) = (level, messages);

        ClearContent();
        foreach (var message in _messages) Reveal(message);
        _scroller.ScrolledShareY = 1;
    }

    public void ClearContent()
    {
        // Walks a copy, because destroying a line may change Children during the loop.
        foreach (var line in _scroller.Content.SceneObject.Children.ToArray()) line.Destroy();
    }

    public Label RenderMessage(Message message)
    {
        var template = message.IsDispatcher ? _messagePrefab : _replyPrefab ?? _messagePrefab;
        // The template must hold a Label, switched on or not, or the next line fails on null.
        var text = template.Instantiate(_scroller.Content.SceneObject).GetInChildren<Label>(includeInactive: true)!;
        text.Color = message.IsDispatcher ? _dispatcherColor : _characterColor;
        text.Text = Texts.Get(message.Key);
        return text;
    }

    public void OnScreenClick()
    {
        if (_messages.FirstOrDefault(message => !message.IsCompleted) is { } next) Reveal(next);
    }

    private void Reveal(Message message)
    {
        RenderMessage(message);
        message.IsCompleted = true;
    }

    public sealed class Message
    {
        [Designer(Required = true, Shorthand = true)] public string Key { get; private set; } = "";

        [Designer] public bool IsDispatcher { get; private set; }

        public bool IsCompleted { get; set; }
    }
}
