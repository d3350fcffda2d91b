using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Wayhold.Engine.Desktop;

/// <summary>Gathers quads that are made anew each frame and draws them in one call.</summary>
internal sealed class QuadStream<TVertex>(GpuDevice gpu)
    where TVertex : unmanaged
{
    private readonly uint _vertexArray = gpu.Gl.GenVertexArray();
    private readonly GpuBuffer<TVertex> _buffer = new(gpu.Gl);
    private readonly List<TVertex> _vertices = [];

    public bool IsEmpty => _vertices.Count == 0;

    /// <summary>Takes the corners in order round the quad.</summary>
    public void Add(in TVertex a, in TVertex b, in TVertex c, in TVertex d) => _vertices.AddRange([a, b, c, a, c, d]);

    public void Flush()
    {
        gpu.Gl.BindVertexArray(_vertexArray);
        _buffer.Fill(CollectionsMarshal.AsSpan(_vertices));
        _buffer.Feed();
        gpu.Gl.DrawArrays(PrimitiveType.Triangles, 0, (uint)_vertices.Count);
        gpu.CountDraw(_vertices.Count / 3, _vertices.Count);
        _vertices.Clear();
    }
}
