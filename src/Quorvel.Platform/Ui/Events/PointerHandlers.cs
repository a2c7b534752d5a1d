namespace Quorvel.Platform.Ui.Events;

/// <summary>A component that makes its object's box a target for the pointer.</summary>
public interface IPointerHandler;

public interface IPointerEnterHandler : IPointerHandler
{
    /// <summary>The pointer has come over this object or over one below it.</summary>
    void OnPointerEnter();
}

public interface IPointerExitHandler : IPointerHandler
{
    /// <summary>The pointer has left, or the object has been switched off under it.</summary>
    void OnPointerExit();
}

public interface IPointerClickHandler : IPointerHandler
{
    /// <summary>The pointer was pressed and released here, and no object further down took the click.</summary>
    void OnPointerClick();
}

public interface IPointerPressHandler : IPointerHandler
{
    void OnPointerDown();

    /// <summary>The press has ended, wherever the pointer is now, or has turned into a drag of something else.</summary>
    void OnPointerUp();
}

public interface IDragHandler : IPointerHandler
{
    /// <summary>A drag that nothing can take stays a press.</summary>
    bool CanDrag { get; }

    /// <summary>Called in every frame of a drag, with the pointer's movement in canvas units.</summary>
    void OnDrag(Vector2 movement);
}

public interface IWheelHandler : IPointerHandler
{
    void OnWheel(Vector2 notches);
}
