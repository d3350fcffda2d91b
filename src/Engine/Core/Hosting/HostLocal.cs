namespace Wayhold.Engine;

/// <summary>
/// Static state that lasts as long as one host: made on first use, then forgotten (and disposed, if it can be)
/// when the host ends, so that one process can run many games in turn.
/// </summary>
public sealed class HostLocal<T>(Func<T> create)
    where T : class
{
    private volatile T? _value;

    public T Value => _value ?? Create();

    private T Create()
    {
        lock (HostLocals.Gate)
        {
            if (_value is { } madeMeanwhile)
                return madeMeanwhile;

            var value = create();
            _value = value;
            HostLocals.OnReset(Reset);
            return value;
        }
    }

    private void Reset()
    {
        try
        {
            (_value as IDisposable)?.Dispose();
        }
        finally
        {
            _value = null;
        }
    }
}
