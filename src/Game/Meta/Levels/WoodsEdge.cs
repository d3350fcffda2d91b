using System.Globalization;

namespace Wayhold.Game.Meta;

/// <summary>
/// How far from the middle of the field, in X, the leaves of the woods on either side of it begin: at
/// <see cref="Open"/> along the middle of the field, and at <see cref="Wooded"/> where Z is beyond
/// <see cref="FarEnd"/> or <see cref="NearEnd"/>.
/// </summary>
public readonly record struct WoodsEdge(float Open, float Wooded, float FarEnd, float NearEnd)
{
    public float At(float z) => z > FarEnd || z < NearEnd ? Wooded : Open;

    /// <summary>The edge as an author of levels reads it.</summary>
    public override string ToString() => string.Format(
        CultureInfo.InvariantCulture,
        "{0:0.##} from the middle in X, and {1:0.##} where Z is beyond {2:0.##} or {3:0.##}",
        Open, Wooded, FarEnd, NearEnd);
}
