/*
 * Tests both bounds, so 2048 to 4096 accepts 4096 but not 4097; a Max left out is 0.
 */
namespace Wayhold.Framework.LiveOps;

/// <summary>Answers a <see cref="MemorySizeLimitCondition"/>.</summary>
public sealed class MemorySizeLimitConditionProcessor : IConditionProcessor<MemorySizeLimitCondition>
{
    public bool Check(MemorySizeLimitCondition condition) =>
        Application.Device.MemoryMegabytes >= condition.Min && Application.Device.MemoryMegabytes <= condition.Max;
}
