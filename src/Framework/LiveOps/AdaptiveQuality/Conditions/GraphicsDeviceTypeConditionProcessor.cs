/*
 * Turns the engine's graphics API text into a configuration code by its prefix, then compares that
 * with the condition's code.
 */
namespace Wayhold.Framework.LiveOps;

/// <summary>Answers a <see cref="GraphicsDeviceTypeCondition"/>.</summary>
public sealed class GraphicsDeviceTypeConditionProcessor : IConditionProcessor<GraphicsDeviceTypeCondition>
{
    public bool Check(GraphicsDeviceTypeCondition condition) =>
        condition.GraphicsDeviceType == TypeOf(Application.Device.GraphicsApi);

    /// <summary>
    /// The ES prefixes must be tested before plain "OpenGL", with which they also begin. "OpenGL ES
    /// 3.2" gives OpenGlEs3, and an unknown text gives None.
    /// </summary>
    private static GraphicsDeviceType TypeOf(string api) =>
        api.StartsWith("OpenGL ES 2", StringComparison.Ordinal) ? GraphicsDeviceType.OpenGlEs2
        : api.StartsWith("OpenGL ES 3", StringComparison.Ordinal) ? GraphicsDeviceType.OpenGlEs3
        : api.StartsWith("OpenGL", StringComparison.Ordinal) ? GraphicsDeviceType.OpenGl
        : api.StartsWith("Metal", StringComparison.Ordinal) ? GraphicsDeviceType.Metal
        : api.StartsWith("Vulkan", StringComparison.Ordinal) ? GraphicsDeviceType.Vulkan
        : GraphicsDeviceType.None;
}
