namespace Wayhold.Engine.Rendering;

/// <summary>Common ways for a particle's size or opacity to change as its life runs from 0 to 1.</summary>
public static class LifeCurves
{
    public static float Steady(float life) => 1;

    /// <summary>Holds for a while, then falls to nothing.</summary>
    public static float Dwindle(float life) => 1 - life * life * life;

    /// <summary>Rises from nothing, fast at first.</summary>
    public static float Swell(float life) => Dwindle(1 - life);

    /// <summary>Springs up in the first fifth, then dwindles.</summary>
    public static float Pop(float life) => Swell(MathF.Min(1, life * 5)) * Dwindle(life);
}
