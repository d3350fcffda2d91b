namespace Wayhold.Engine;

/// <summary>Whether a scene takes the place of those already loaded or joins them.</summary>
public enum SceneLoadMode
{
    Replace,
    Additive,
}
