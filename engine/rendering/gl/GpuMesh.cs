/*
 * Copies a mesh's index and vertex arrays into GPU buffers once, in the constructor, and records
 * their layout in a vertex array. Drawing then binds that vertex array and issues calls for the
 * chunks that pass the frustum test. The GL context must be current from construction to disposal.
 */
using Silk.NET.OpenGL;

namespace Solvane.Engine.Rendering;

/// <summary>A mesh's arrays on the GPU.</summary>
sealed unsafe class GpuMesh : IDisposable
{
    const uint PositionSlot = 0;
    const uint UvSlot = 1;
    const uint ColorSlot = 2;

    readonly GL gl;
    readonly uint vertexArray;
    readonly List<uint> buffers = [];
    readonly MeshChunk[] chunks;

    public GpuMesh(GL gl, Mesh mesh)
    {
        this.gl = gl;
        chunks = mesh.Indices.Length > 0 ? mesh.Chunks : [];
        HasColors = mesh.Colors.Length > 0;
        vertexArray = gl.GenVertexArray();
        gl.BindVertexArray(vertexArray);
        // The vertex array remembers the index buffer bound while it is current, so this must
        // follow BindVertexArray.
        Upload<int>(BufferTargetARB.ElementArrayBuffer, mesh.Indices);
        UploadAttribute(PositionSlot, mesh.Vertices);
        UploadAttribute(UvSlot, mesh.Uvs);
        UploadAttribute(ColorSlot, mesh.Colors);
        mesh.OnUploaded();
    }

    public bool HasColors { get; }

    /// <summary>Draws the chunks in view, neighbours in one call, and returns how many triangles that was.</summary>
    public int Draw(in Frustum frustum)
    {
        gl.BindVertexArray(vertexArray);
        var drawn = 0;
        // Neighbours merge because their index ranges are taken to follow one another. With chunks
        // seen, seen, hidden, seen, the first call covers 0 and 1, the outer step passes 2, and a
        // second call covers 3.
        for (var next = 0; next < chunks.Length; next++)
        {
            var (start, count) = (chunks[next].Start, 0);
            for (; next < chunks.Length && frustum.MaySee(chunks[next].Bounds); next++)
                count += chunks[next].Count;
            if (count > 0)
                gl.DrawElements(PrimitiveType.Triangles, (uint)count, DrawElementsType.UnsignedInt, (void*)(start * sizeof(int)));
            drawn += count / 3;
        }
        return drawn;
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(vertexArray);
        buffers.ForEach(gl.DeleteBuffer);
    }

    void UploadAttribute<T>(uint slot, T[] values) where T : unmanaged
    {
        if (values.Length == 0)
            return;
        Upload<T>(BufferTargetARB.ArrayBuffer, values);
        gl.EnableVertexAttribArray(slot);
        // Records the buffer just bound, so the upload comes first. T must consist of floats: a
        // Vector3 gives 12 / 4 = 3 components.
        gl.VertexAttribPointer(slot, sizeof(T) / sizeof(float), VertexAttribPointerType.Float, false, 0, null);
    }

    void Upload<T>(BufferTargetARB target, ReadOnlySpan<T> values) where T : unmanaged
    {
        buffers.Add(gl.GenBuffer());
        gl.BindBuffer(target, buffers[^1]);
        gl.BufferData(target, values, BufferUsageARB.StaticDraw);
    }
}
