namespace Wayhold.Engine.Desktop;

/// <summary>Keeps rasterised pictures for as long as they keep being drawn, and a while longer.</summary>
/// <param name="rasterise">May be called on a worker while the cache gathers.</param>
internal sealed class PictureCache<TKey>(Func<TKey, Picture> rasterise) : IDisposable
    where TKey : notnull
{
    private const int FramesBetweenSweeps = 60;
    private const int FramesKeptUnused = 600;

    private readonly Dictionary<TKey, Picture> _pictures = [];
    private readonly Dictionary<TKey, Task<Picture>> _coming = [];
    private Picture? _blank;
    private int _frame;

    public int Count => _pictures.Count;

    /// <summary>While this is on, the pictures that are asked for are kept until the scale changes.</summary>
    public bool IsRehearsing { get; set; }

    /// <summary>
    /// While this is on, a missing picture is begun on a worker, and a blank one stands in for it. Asked for again, it
    /// is awaited.
    /// </summary>
    public bool IsGathering { get; set; }

    public Picture this[TKey key]
    {
        get
        {
            if (!_pictures.TryGetValue(key, out var picture))
            {
                if (IsGathering)
                {
                    if (!_coming.ContainsKey(key))
                        _coming[key] = Task.Run(() => rasterise(key));

                    return _blank ??= new Picture(Vector2.One, _ => { });
                }

                _pictures[key] = picture = _coming.Remove(key, out var coming)
                    ? coming.GetAwaiter().GetResult()
                    : rasterise(key);
            }

            picture.LastUsedFrame = _frame;
            picture.IsRehearsed |= IsRehearsing;
            return picture;
        }
    }

    public void NextFrame(bool dropAll)
    {
        if (dropAll)
            Dispose();
        else if (++_frame % FramesBetweenSweeps == 0)
            Sweep();
    }

    /// <summary>Drops what has gone unused for long. The first sweep compiles code of its own.</summary>
    public void Sweep() => DropUnused();

    public void Dispose()
    {
        foreach (var picture in _pictures.Values)
            picture.Image.Dispose();

        _pictures.Clear();
        DropComing();
    }

    /// <summary>What was begun and never asked for again is finished, and dropped.</summary>
    private void DropComing()
    {
        foreach (var coming in _coming.Values)
        {
            try
            {
                coming.Result.Image.Dispose();
            }
            catch (AggregateException)
            {
                // Nothing wanted the picture after all, nor needs to hear why it could not be made.
            }
        }

        _coming.Clear();
        _blank?.Image.Dispose();
        _blank = null;
    }

    private void DropUnused()
    {
        foreach (var (key, picture) in _pictures)
        {
            if (!picture.IsRehearsed && _frame - picture.LastUsedFrame > FramesKeptUnused && _pictures.Remove(key))
                picture.Image.Dispose();
        }
    }
}
