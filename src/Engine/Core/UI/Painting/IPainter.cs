namespace Wayhold.Engine.UI;

/// <summary>What a host draws canvases with. Coordinates are those of the node being painted, with Y up.</summary>
public interface IPainter
{
    /// <summary>From the coordinates of the calls that follow to the screen.</summary>
    Matrix3x2 Transform { set; }

    /// <summary>Multiplies the alpha of everything that follows.</summary>
    float Opacity { set; }

    /// <summary>Whether what follows may move by a part of a pixel in order to be sharp.</summary>
    bool SnapsToPixels { set; }

    /// <summary>Limits drawing to a rounded rectangle until the matching <see cref="PopClip"/>.</summary>
    void PushClip(Rect rect, float cornerRadius = 0);

    /// <summary>Limits drawing to a polygon until the matching <see cref="PopClip"/>.</summary>
    void PushClip(ReadOnlySpan<Vector2> polygon);

    void PopClip();

    /// <summary>Fills a rectangle everywhere but in its holes.</summary>
    void Fill(Rect rect, Color color, ReadOnlySpan<Hole> holes = default);

    /// <summary>Draws a line with round ends and corners through points.</summary>
    void DrawLine(ReadOnlySpan<Vector2> points, float width, Color color);

    void DrawPanel(Rect rect, PanelStyle style, Color tint);

    /// <summary>Stretches a part of a sprite, given in fractions of it, over a rectangle.</summary>
    /// <param name="shownSize">How large the whole sprite would appear, which decides how finely it is drawn.</param>
    void DrawSprite(Sprite sprite, Vector2 shownSize, Rect part, Rect target, Color tint);

    /// <inheritdoc cref="DrawSprite"/>
    void DrawMesh(UiMesh mesh, Sprite? sprite, Vector2 shownSize);

    /// <summary>Draws a text whose box has its lower left corner at a point.</summary>
    void DrawText(TextBlock text, Vector2 corner, Color color);
}
