namespace Wayhold.Engine.Desktop;

/// <summary>Keeps rasterised pictures for as long as they keep being drawn, and a while longer.</summary>
internal sealed class PictureCache<TKey>(Func<TKey, Picture> rasterise) : IDisposable
    where TKey : notnull
{
    private const int FramesBetweenSweeps = 60;
    private const int FramesKeptUnused = 600;

    private readonly Dictionary<TKey, Picture> _pictures = [];
    private int _frame;

    public int Count => _pictures.Count;

    /// <summary>While this is on, the pictures that are asked for are kept until the scale changes.</summary>
    public bool IsRehearsing { get; set; }

    public Picture this[TKey key]
    {
        get
        {
            if (!_pictures.TryGetValue(key, out var picture))
                _pictures[key] = picture = rasterise(key);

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
