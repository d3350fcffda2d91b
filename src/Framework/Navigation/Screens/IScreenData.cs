namespace Wayhold.Framework.Navigation;

/// <summary>Marks a screen that takes data when it is opened.</summary>
public interface IScreenData;
