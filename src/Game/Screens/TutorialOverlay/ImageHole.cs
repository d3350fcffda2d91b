namespace Wayhold.Game.Screens;

/// <summary>A see-through patch of the dark overlay. It takes the press in place of the control beneath it.</summary>
public sealed class ImageHole : PressCatcher
{
    /// <summary>A rounded rectangle rather than an ellipse.</summary>
    public bool IsHoleRect { get; set; }
}
