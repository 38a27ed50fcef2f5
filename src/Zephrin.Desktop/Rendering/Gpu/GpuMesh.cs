/*
 * Wraps a vertex array with its vertex and index buffers. The constructor records the vertex
 * layout once, Upload replaces the whole contents as often as needed, and Draw then draws all of
 * the indices or a range of them. Dispose must run once for each mesh, as it also lowers the count
 * in GpuCensus.
 */
using Silk.NET.OpenGL;

namespace Zephrin.Desktop;

/// <summary>Triangles held by the graphics card.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    readonly GL gl;
    readonly uint layout,
        vertexBuffer,
        indexBuffer;

    public GpuMesh(GL gl)
    {
        this.gl = gl;
        (layout, vertexBuffer, indexBuffer) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        GpuCensus.Made();
        Bind();
        // The vertex array remembers its index buffer, so it has to be bound before this line.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);
        // Must match the fields of Vertex in order and size: 12 floats, starting at floats 0, 3, 6
        // and 10.
        ReadOnlySpan<int> floatsPerField = [3, 3, 4, 2];
        for (int field = 0, offset = 0; field < floatsPerField.Length; offset += floatsPerField[field++])
        {
            gl.EnableVertexAttribArray((uint)field);
            gl.VertexAttribPointer(
                (uint)field,
                floatsPerField[field],
                VertexAttribPointerType.Float,
                false,
                (uint)sizeof(Vertex),
                (void*)(offset * sizeof(float))
            );
        }
    }

    public int IndexCount { get; private set; }

    public void Upload(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices)
    {
        Bind();
        gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, BufferUsageARB.DynamicDraw);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.DynamicDraw);
        IndexCount = indices.Length;
    }

    public void Draw() => Draw(0, IndexCount);

    /// <summary>
    /// OpenGL wants the start as an offset in bytes, so index 12 becomes 48. The range is not
    /// checked against IndexCount.
    /// </summary>
    public void Draw(int firstIndex, int count)
    {
        gl.BindVertexArray(layout);
        gl.DrawElements(
            PrimitiveType.Triangles,
            (uint)count,
            DrawElementsType.UnsignedInt,
            (void*)(firstIndex * sizeof(int))
        );
    }

    public void Dispose()
    {
        GpuCensus.Freed();
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffer(vertexBuffer);
        gl.DeleteBuffer(indexBuffer);
    }

    void Bind()
    {
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
    }
}
