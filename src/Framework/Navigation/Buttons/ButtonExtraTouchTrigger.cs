namespace Wayhold.Framework.Navigation;

/// <summary>The hit area of a <see cref="ButtonExtra"/>. Give it a colour to see it.</summary>
public sealed class ButtonExtraTouchTrigger : PointerSurface;
