namespace Quorvel.Platform.Scenes;

using Quorvel.Platform.Content;
using Quorvel.Platform.Hosting;

/// <summary>A named node of the scene tree, with a place and components.</summary>
public sealed partial class SceneObject : IDestroyable
{
    private readonly List<SceneObject> _children = [];
    private readonly List<Component> _components = [];

    /// <summary>A new, empty and active object in the running scene.</summary>
    public SceneObject(string name, SceneObject? parent = null)
    {
        (Name, IsSwitchedOn) = (name, true);
        EnterScene(parent);
    }

    /// <summary>An object outside the scene, on which no step runs until its tree enters one.</summary>
    internal SceneObject(string name, SceneObject? parent, bool activeSelf)
    {
        (Name, Parent, IsSwitchedOn) = (name, parent, activeSelf);
        parent?._children.Add(this);
    }

    public string Name { get; set; }

    public string? Tag { get; set; }

    /// <summary>The template that this object is the root of a copy of.</summary>
    public Template? Template { get; internal set; }

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => _children;

    public IReadOnlyList<Component> Components => _components;

    public bool IsSwitchedOn { get; private set; }

    /// <summary>It is in the running scene, and it and all its parents are switched on.</summary>
    public bool IsActive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Its place among its parent's children. A value out of range means the nearer end.</summary>
    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?._children is not { } siblings) return;

            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            Stage.TreeChanged();
        }
    }

    internal bool IsKept { get; private set; }

    private static Stage Stage => GameRun.Current.Stage;

    private bool IsOnStage { get; set; }

    [Callable]
    public void SetActive(bool active)
    {
        if (IsSwitchedOn == active) return;

        IsSwitchedOn = active;
        RefreshActivity();
    }

    /// <summary>Makes it the last child of <paramref name="parent"/>, or an object of the scene's top level.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPosition = false)
    {
        if (parent is not null && parent.IsWithin(this))
            throw new InvalidOperationException($"{this} cannot be put below itself.");

        var position = Position;
        Detach();
        Attach(parent);
        if (keepWorldPosition) Position = position;
        RefreshActivity();
    }

    /// <summary>Moves it to the top level, where it outlives the scene.</summary>
    public void KeepAcrossScenes()
    {
        IsKept = true;
        if (Parent is not null) SetParent(null, keepWorldPosition: true);
    }

    /// <summary>Destroys it with its children at the end of the frame.</summary>
    public void Destroy() => Stage.Doom(this);

    /// <summary>Destruction comes after the frame is drawn; this keeps the object out of that frame too.</summary>
    public void HideAndDestroy()
    {
        SetActive(false);
        Destroy();
    }

    /// <summary>Adds a component, whose create and enable steps run before this returns.</summary>
    public T Add<T>() where T : Component, new() => Add(new T());

    public T Add<T>(T component) where T : Component
    {
        component.SceneObject = this;
        _components.Add(component);
        if (component is IAnchor anchor) Anchor = anchor;
        component.Refresh();
        return component;
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal void EnterScene(SceneObject? parent)
    {
        Attach(parent);
        RefreshActivity();
    }

    internal void Remove(Component component)
    {
        component.End();
        _components.Remove(component);
    }

    /// <summary>Everything is disabled before anything is destroyed, so a disable step still finds what it works with.</summary>
    internal static void DestroyNow(params ReadOnlySpan<SceneObject> doomed)
    {
        foreach (var root in doomed)
        {
            root.IsSwitchedOn = false;
            root.MarkActivity();
        }

        foreach (var root in doomed) root.RefreshComponents();
        foreach (var root in doomed)
        {
            root.End();
            root.Detach();
        }
    }

    private void End()
    {
        IsOnStage = false;
        for (var i = 0; i < _components.Count; i++) _components[i].End();
        foreach (var child in _children.ToArray()) child.End();
        IsDestroyed = true;
    }

    private void Attach(SceneObject? parent)
    {
        Parent = parent;
        IsOnStage = parent is null && !IsDestroyed;
        (parent?._children ?? Stage.Roots).Add(this);
        Stage.TreeChanged();
    }

    private void Detach()
    {
        (Parent?._children ?? Stage.Roots).Remove(this);
        Stage.TreeChanged();
    }

    private void RefreshActivity()
    {
        if (MarkActivity()) RefreshComponents();
    }

    /// <summary>The whole branch is marked before any step runs, so an early step can search for a later object.</summary>
    private bool MarkActivity()
    {
        var active = IsSwitchedOn && !IsDestroyed && (Parent?.IsActive ?? IsOnStage);
        if (active == IsActive) return false;

        IsActive = active;
        Stage.TreeChanged();
        if (!active)
        {
            foreach (var component in _components) component.StopAllRoutines();
        }

        foreach (var child in _children) child.MarkActivity();
        return true;
    }

    private void RefreshComponents()
    {
        for (var i = 0; i < _components.Count; i++) _components[i].Refresh();

        // A step may move its object to another parent, so the walk goes by a copy.
        if (_children.Count == 0) return;
        foreach (var child in _children.ToArray()) child.RefreshComponents();
    }
}
