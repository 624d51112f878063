using System;
using Silk.NET.OpenGL;

namespace Skyloom.Desktop.OpenGl;

/// <summary>A vertex buffer, an index buffer and the layout between them. Locations are those of mesh.glsl and screen.glsl.</summary>
internal sealed unsafe class VertexArray<TVertex>(GL gl, BufferUsageARB usage) : IDisposable
    where TVertex : unmanaged
{
    private readonly uint _array = gl.GenVertexArray();
    private readonly uint _vertices = gl.GenBuffer();
    private readonly uint _indices = gl.GenBuffer();
    private int _described;

    /// <summary>Declares the vertex's next field as so many floats.</summary>
    public VertexArray<TVertex> Floats(uint location, int count)
    {
        gl.VertexAttribPointer(location, count, VertexAttribPointerType.Float, false, (uint)sizeof(TVertex), Next(location, count * 4));
        return this;
    }

    /// <summary>Declares the vertex's next field as four bytes that stand for 0 to 1.</summary>
    public VertexArray<TVertex> Fractions(uint location)
    {
        gl.VertexAttribPointer(location, 4, VertexAttribPointerType.UnsignedByte, true, (uint)sizeof(TVertex), Next(location, 4));
        return this;
    }

    /// <summary>Declares the vertex's next field as four small whole numbers.</summary>
    public VertexArray<TVertex> Bytes(uint location)
    {
        gl.VertexAttribIPointer(location, 4, VertexAttribIType.Byte, (uint)sizeof(TVertex), Next(location, 4));
        return this;
    }

    public void Send(ReadOnlySpan<TVertex> vertices, ReadOnlySpan<int> indices)
    {
        Bind();
        gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, usage);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, usage);
    }

    public void Draw(int firstIndex, int indexCount)
    {
        gl.BindVertexArray(_array);
        gl.DrawElements(PrimitiveType.Triangles, (uint)indexCount, DrawElementsType.UnsignedInt, (void*)(firstIndex * sizeof(int)));
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(_array);
        gl.DeleteBuffer(_vertices);
        gl.DeleteBuffer(_indices);
    }

    private void Bind()
    {
        gl.BindVertexArray(_array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indices);
    }

    private void* Next(uint location, int bytes)
    {
        Bind();
        gl.EnableVertexAttribArray(location);
        _described += bytes;
        return (void*)(_described - bytes);
    }
}
