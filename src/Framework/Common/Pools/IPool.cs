namespace Wayhold.Framework.Common;

/// <summary>A store of idle objects.</summary>
public interface IPool
{
    /// <summary>Destroys idle objects until <paramref name="remainder"/> are left.</summary>
    void Destroy(int remainder = 0);

    /// <summary>Adds this many new idle objects.</summary>
    void Prewarm(int value);
}
