namespace Main;

/// <summary>Points out the options button of the menu that has achievements.</summary>
public sealed class BottomButtonSettings : Component
{
    [Designer(Required = true, Shorthand = true)] private SceneObject settings = null!;

    public SceneObject Settings => settings;
}

/// <summary>Points out the options button that takes the achievements button's place in a menu without them.</summary>
public sealed class RightButtonSettings : Component
{
    [Designer(Required = true, Shorthand = true)] private SceneObject settings = null!;

    public SceneObject Settings => settings;
}

public sealed class ButtonAchievements : Component
{
    [Designer(Required = true, Shorthand = true)] private SceneObject achievements = null!;

    public SceneObject Achievements => achievements;
}
