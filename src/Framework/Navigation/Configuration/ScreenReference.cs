namespace Wayhold.Framework.Navigation;

/// <summary>Names the template of a screen.</summary>
public sealed class ScreenReference(Func<Template> load) : ComponentReference<IScreen>(load);
