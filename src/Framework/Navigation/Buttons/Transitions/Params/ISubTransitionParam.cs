namespace Wayhold.Framework.Navigation;

/// <summary>Marks the figures of a kind of step.</summary>
public interface ISubTransitionParam;
