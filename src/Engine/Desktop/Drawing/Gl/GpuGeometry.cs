/*
 * Uploads a mesh once, at construction, and draws any run of instances of it with one call. The
 * vertex array remembers the vertex layout and the index buffer, so Draw only has to bind it and
 * point the instance attributes at the run's first item. The device's tallies of memory and draws
 * are kept up along the way.
 */
using Silk.NET.OpenGL;

namespace Wayhold.Engine.Desktop;

/// <summary>Indexed triangles in video memory, drawn once for each of a run of instances.</summary>
internal sealed unsafe class GpuGeometry<TVertex> : IDisposable
    where TVertex : unmanaged
{
    /// <summary>
    /// Vertex attributes start at location 0, so a TVertex may fill at most three rows of four
    /// floats before it runs into the instances.
    /// </summary>
    private const int FirstInstanceLocation = 3;

    private readonly GpuDevice _gpu;
    private readonly GpuBuffer<TVertex> _vertices;
    private readonly uint _vertexArray;
    private readonly uint _indices;
    private readonly int _vertexCount;
    private readonly int _indexCount;

    public GpuGeometry(GpuDevice gpu, ReadOnlySpan<TVertex> vertices, ReadOnlySpan<int> indices)
    {
        var gl = gpu.Gl;
        (_gpu, _vertexCount, _indexCount) = (gpu, vertices.Length, indices.Length);
        (_vertexArray, _indices, _vertices) = (gl.GenVertexArray(), gl.GenBuffer(), new GpuBuffer<TVertex>(gl));

        gl.BindVertexArray(_vertexArray);
        _vertices.Fill(vertices, BufferUsageARB.StaticDraw);
        _vertices.Feed();
        // The index buffer's binding is stored in the bound vertex array, so this must come after
        // BindVertexArray.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indices);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
        gpu.Memory += Bytes;
    }

    private long Bytes => (long)_vertexCount * sizeof(TVertex) + (long)_indexCount * sizeof(int);

    public void Draw(GpuBuffer<MeshInstance> instances, int first, int count)
    {
        _gpu.Gl.BindVertexArray(_vertexArray);
        // The draw call takes no first instance, so the attributes' offset does that work and is
        // set anew for each draw.
        instances.Feed(FirstInstanceLocation, first, isPerInstance: true);
        _gpu.Gl.DrawElementsInstanced(
            PrimitiveType.Triangles, (uint)_indexCount, DrawElementsType.UnsignedInt, null, (uint)count);
        _gpu.CountDraw((long)_indexCount / 3 * count, (long)_vertexCount * count);
    }

    public void Dispose()
    {
        _gpu.Gl.DeleteVertexArray(_vertexArray);
        _gpu.Gl.DeleteBuffer(_indices);
        _vertices.Dispose();
        _gpu.Memory -= Bytes;
    }
}
