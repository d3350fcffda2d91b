namespace Wayhold.Framework.Offers;

/// <summary>Keeps a container's processors registered with their service for as long as the container lives.</summary>
public abstract class ProcessorsContext<TProcessor> : IDisposable
{
    private readonly List<TProcessor> _processors;
    private readonly Action<TProcessor> _unregister;

    protected ProcessorsContext(
        IEnumerable<TProcessor> processors, Action<TProcessor> register, Action<TProcessor> unregister)
    {
        _processors = [.. processors];
        _unregister = unregister;
        _processors.ForEach(register);
    }

    public void Dispose()
    {
        _processors.ForEach(_unregister);
        _processors.Clear();
    }
}
