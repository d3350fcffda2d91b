/*
 * Registers a fixed set of condition processors with a conditions service on construction and
 * unregisters the same set on disposal.
 */
namespace Wayhold.Framework.Common;

/// <inheritdoc/>
public sealed class ConditionsContext : IConditionsContext
{
    private readonly IConditionsService _conditionsService;
    private readonly List<IConditionProcessor> _processors;

    public ConditionsContext(IEnumerable<IConditionProcessor> processors, IConditionsService conditionsService)
    {
        _conditionsService = conditionsService;
        _processors = [.. processors];
        _processors.ForEach(_conditionsService.Register);
    }

    public void Dispose()
    {
        _processors.ForEach(_conditionsService.Unregister);
        // With the list empty, a second disposal unregisters nothing.
        _processors.Clear();
    }
}
