namespace Windows;

using Quorvel.Platform.Input;

/// <summary>One release of the back key does one thing: it belongs to whoever takes it first.</summary>
public static class BackKey
{
    private static readonly PerRun<long> TakenInFrame = new(() => -1);

    /// <summary>Ask last, once it is certain that the release will be acted on.</summary>
    public static bool TakeRelease()
    {
        if (!Keyboard.WasReleased(Key.Escape) || TakenInFrame.Value == Clock.Frame) return false;

        TakenInFrame.Value = Clock.Frame;
        return true;
    }
}

/// <summary>A tutorial that keeps the player in a window while it runs.</summary>
public interface IBackKeyBlocker : IDestroyable
{
    bool BlocksBackKey { get; }

    /// <summary>Whether it also switches the scene's back-key button off.</summary>
    bool IsRunning => BlocksBackKey;
}
