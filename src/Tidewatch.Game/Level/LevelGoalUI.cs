namespace Level;

using Quorvel.Common.Audio;
using Quorvel.Common.Events;
using Quorvel.Common.Localization;
using Quorvel.Game.Level;
using Quorvel.Platform.Animation;
using Quorvel.Platform.Ui;

/// <summary>One row of the goals panel.</summary>
public sealed class LevelGoalUI : Component
{
    [Designer(Shorthand = true)] private AudioData? _completeSound;
    private Label? _description;
    private LevelGoal _levelCondition = null!;
    private Animator? _animator;

    /// <summary>Set each time the row is taken from the pool.</summary>
    public LevelGoal LevelCondition
    {
        get => _levelCondition;
        set
        {
            _description = SceneObject.GetInChildren<Label>(includeInactive: true);
            _levelCondition = value;
            UpdateGoal();
        }
    }

    public void UpdateText() => _description?.Text = _levelCondition.Describe("{0} ({1} / {2})");

    public void UpdateGoal()
    {
        if (IsDestroyed) return;

        _animator?.SetBool("GoalComplete", _levelCondition.IsComplete);
        UpdateText();
    }

    protected override void OnCreate()
    {
        _animator = Get<Animator>();
        LocalizationManager.OnUpdateLocale.AddUntilDestroyed(this, UpdateText);
    }

    /// <summary>A row that is hidden, or back in the pool, hears nothing of its goal.</summary>
    protected override void OnEnable() => this.ListenUntilDisabled<LevelConditionEvent>(OnLevelConditionEvent);

    private void OnLevelConditionEvent(LevelConditionEvent e)
    {
        if (e.Target != _levelCondition) return;

        if (_levelCondition.IsComplete) _completeSound?.Play();
        UpdateGoal();
    }
}
