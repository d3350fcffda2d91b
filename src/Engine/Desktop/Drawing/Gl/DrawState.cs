namespace Wayhold.Engine.Desktop;

/// <summary>How triangles meet what has been drawn before them.</summary>
[Flags]
internal enum DrawState
{
    Overwrites = 0,
    TestsDepth = 1,
    WritesDepth = 2,
    CullsBackFaces = 4,

    /// <summary>Lays premultiplied colours over what is there.</summary>
    Blends = 8,

    KeepsBrightest = 16,

    /// <summary>Blends, and takes from the alpha what it covers, which lets the shadows fall there.</summary>
    TakesShadows = 32 | Blends,

    Solid = TestsDepth | WritesDepth | CullsBackFaces,
    SeeThrough = TestsDepth | Blends | CullsBackFaces,
}
