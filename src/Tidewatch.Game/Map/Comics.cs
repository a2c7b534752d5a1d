namespace Map;

using Quorvel.Common.Localization;
using Quorvel.Platform.Drawing;

/// <summary>A strip that plays once, the first time the map is shown after its level is won.</summary>
public sealed class Comics(ComicsFrame[] frames)
{
    private Comics() : this([])
    {
    }

    [Designer(Required = true)] public ComicsFrame[] ComicsFrames { get; private set; } = frames;

    /// <summary>Empty for a strip that waits for no level.</summary>
    [Designer] public string ShowAfterLevel { get; private set; } = "";
}

public sealed class ComicsFrame(string localizationKey, Sprite? sprite)
{
    private ComicsFrame() : this("", null)
    {
    }

    [Designer] public Sprite? Sprite { get; private set; } = sprite;

    /// <summary>A page without a key keeps the caption of the page before.</summary>
    [Designer, LocalizationKey] public string LocalizationKey { get; private set; } = localizationKey;
}
