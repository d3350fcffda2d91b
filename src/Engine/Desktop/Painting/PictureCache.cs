namespace Wayhold.Engine.Desktop;

/// <summary>Keeps rasterised pictures for as long as they keep being drawn, and a while longer.</summary>
internal sealed class PictureCache<TKey>(int framesKeptUnused, Func<TKey, Picture> rasterise) : IDisposable
    where TKey : notnull
{
    private const int FramesBetweenSweeps = 60;

    private readonly Dictionary<TKey, Picture> _pictures = [];
    private int _frame;

    public int Count => _pictures.Count;

    public Picture this[TKey key]
    {
        get
        {
            if (!_pictures.TryGetValue(key, out var picture))
                _pictures[key] = picture = rasterise(key);

            picture.LastUsedFrame = _frame;
            return picture;
        }
    }

    public void NextFrame(bool dropAll)
    {
        if (dropAll)
            DropUnusedSince(int.MaxValue);
        else if (++_frame % FramesBetweenSweeps == 0)
            DropUnusedSince(_frame - framesKeptUnused);
    }

    public void Dispose() => DropUnusedSince(int.MaxValue);

    private void DropUnusedSince(int frame)
    {
        foreach (var (key, picture) in _pictures)
        {
            if (picture.LastUsedFrame >= frame)
                continue;

            picture.Image.Dispose();
            _pictures.Remove(key);
        }
    }
}
