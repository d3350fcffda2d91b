using Silk.NET.OpenGL;

namespace Wayhold.Engine.Desktop;

/// <summary>A buffer of vertices or instances. <typeparamref name="T"/> is a row of four-float attributes.</summary>
internal sealed unsafe class GpuBuffer<T>(GL gl) : IDisposable
    where T : unmanaged
{
    private readonly uint _buffer = gl.GenBuffer();

    public void Fill(ReadOnlySpan<T> items, BufferUsageARB usage = BufferUsageARB.StreamDraw)
    {
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _buffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, items, usage);
    }

    /// <summary>Feeds the bound vertex array's attributes, from a location on, with the items from one on.</summary>
    public void Feed(int firstLocation = 0, int firstItem = 0, bool isPerInstance = false)
    {
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _buffer);
        for (var attribute = 0; attribute < sizeof(T) / sizeof(Vector4); attribute++)
        {
            var location = (uint)(firstLocation + attribute);
            var offset = firstItem * sizeof(T) + attribute * sizeof(Vector4);
            gl.EnableVertexAttribArray(location);
            gl.VertexAttribPointer(location, 4, VertexAttribPointerType.Float, false, (uint)sizeof(T), (void*)offset);
            gl.VertexAttribDivisor(location, isPerInstance ? 1u : 0u);
        }
    }

    public void Dispose() => gl.DeleteBuffer(_buffer);
}
