namespace Quorvel.Platform.Ui;

/// <summary>Changes how an object and all below it are drawn, but not where the pointer finds them.</summary>
internal interface IUiEffect
{
    Color Tint { get; }

    /// <summary>The scale about the middle of the object's box.</summary>
    float Swell { get; }
}
