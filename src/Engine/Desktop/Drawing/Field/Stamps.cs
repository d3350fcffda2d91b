/*
 * Hands out stamps for letters, particle shapes and icons, rasterising each on its first request
 * and finding it in a dictionary afterwards. A request rounds the wanted pixels to one of a few
 * sizes, which is both part of the key and the pixels per unit given to the atlas. BeginFrame
 * belongs before a frame's requests, as it may empty the atlas and make earlier stamps worthless.
 */
using SkiaSharp;
using Wayhold.Engine.UI;

namespace Wayhold.Engine.Desktop;

/// <summary>The letters, shapes and icons of the field, each rasterised near the size it is shown at.</summary>
internal sealed class Stamps(StampAtlas atlas) : IDisposable
{
    /// <summary>
    /// Neighbouring sizes differ by a factor of about 1.26, so something that grows or shrinks
    /// smoothly needs few new stamps.
    /// </summary>
    private const int SizesPerDoubling = 3;
    private const float SmallestSize = 6;
    private const float LargestSize = 256;

    private static readonly SKRect UnitSquare = new(-0.5f, -0.5f, 0.5f, 0.5f);

    private readonly LetterArt _letters = new();
    private readonly SpriteReader _icons = new();
    private readonly Dictionary<(char Letter, bool IsOutline, int Size), Stamp> _letterStamps = [];
    private readonly Dictionary<(ParticleSprite Shape, int Size), Stamp> _shapeStamps = [];
    private readonly Dictionary<(Sprite Sprite, int Size), Stamp> _iconStamps = [];

    /// <summary>Starts the atlas afresh while there is still room for one frame's worth.</summary>
    public void BeginFrame()
    {
        if (!atlas.IsNearlyFull)
            return;

        // Atlas and dictionaries must be emptied together: a remembered stamp would point at a
        // place that other pictures are about to overwrite.
        atlas.Clear();
        _letterStamps.Clear();
        _shapeStamps.Clear();
        _iconStamps.Clear();
    }

    public float AdvanceOf(char letter) => _letters.AdvanceOf(letter);

    public Stamp Letter(char letter, bool isOutline, float pixels)
    {
        // The key holds the rounded size, not the pixels asked for, so nearly equal requests share
        // one stamp.
        var key = (letter, isOutline, Size: SizeFor(pixels));
        return _letterStamps.TryGetValue(key, out var stamp) ? stamp : _letterStamps[key] = AddLetter(key);
    }

    public Stamp Shape(ParticleSprite shape, float pixels)
    {
        var key = (shape, SizeFor(pixels));
        return _shapeStamps.TryGetValue(key, out var stamp) ? stamp : _shapeStamps[key] = AddShape(key);
    }

    /// <summary>An icon one unit high.</summary>
    public Stamp Icon(Sprite sprite, float pixels)
    {
        var key = (sprite, SizeFor(pixels));
        return _iconStamps.TryGetValue(key, out var stamp) ? stamp : _iconStamps[key] = AddIcon(key);
    }

    public void Dispose()
    {
        _letters.Dispose();
        _icons.Dispose();
    }

    private Stamp AddLetter((char Letter, bool IsOutline, int Size) key) => atlas.Add(
        _letters.BoundsOf(key.Letter, key.IsOutline), key.Size,
        canvas => _letters.Draw(canvas, key.Letter, key.IsOutline));

    private Stamp AddShape((ParticleSprite Shape, int Size) key) =>
        atlas.Add(UnitSquare, key.Size, canvas => ShapeArt.Draw(canvas, key.Shape));

    private Stamp AddIcon((Sprite Sprite, int Size) key)
    {
        // The height is always one unit and the width follows the sprite's proportions: twice as
        // wide as high gives a half width of 1.
        var halfWidth = key.Sprite.Size.X / key.Sprite.Size.Y / 2;
        var bounds = new SKRect(-halfWidth, -0.5f, halfWidth, 0.5f);
        return atlas.Add(bounds, key.Size, canvas => _icons.Draw(canvas, key.Sprite, bounds));
    }

    // A little too large, as shrinking keeps edges crisp and enlarging does not.
    private static int SizeFor(float pixels)
    {
        // For 20 pixels this gives 24, whose logarithm of 4.58 rounds up to 4.67, a size of 25; 21
        // pixels end at 25 too. MaxNumber also turns NaN into the smallest size.
        var size = MathF.Min(float.MaxNumber(pixels * 1.2f, SmallestSize), LargestSize);
        return (int)float.Exp2(MathF.Ceiling(float.Log2(size) * SizesPerDoubling) / SizesPerDoubling);
    }
}
