namespace Wayhold.Engine.Desktop;

/// <summary>One copy of a mesh as the shaders take it: what makes each world coordinate, and a colour.</summary>
internal readonly record struct MeshInstance(Vector4 ToX, Vector4 ToY, Vector4 ToZ, Color Tint)
{
    public static MeshInstance At(in Matrix4x4 placement, Color tint)
    {
        var columns = Matrix4x4.Transpose(placement);
        return new MeshInstance(columns.X, columns.Y, columns.Z, tint);
    }
}
