namespace Wayhold.Engine.UI;

/// <summary>Looks into pictures, which only a host that can draw them is able to do.</summary>
public interface ISpriteReader
{
    /// <summary>The alpha at a point given in fractions of the picture, from its lower left corner.</summary>
    /// <exception cref="IOException">The picture cannot be read.</exception>
    float AlphaAt(Sprite sprite, Vector2 point);
}
