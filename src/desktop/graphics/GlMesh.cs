using Silk.NET.OpenGL;

namespace Drennick.Desktop;

/// <summary>The buffers of one mesh.</summary>
sealed unsafe class GlMesh : IDisposable
{
    /// <summary>The floats of each member of <see cref="Vertex"/>, in the order of the shaders' locations.</summary>
    static readonly int[] AttributeSizes = [3, 3, 2, 4, 4];

    readonly GL gl;
    readonly uint layout, vertices, indices;
    int version = -1, vertexCount;

    public GlMesh(GL gl)
    {
        (this.gl, layout, vertices, indices) = (gl, gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices);
        for (int location = 0, offset = 0; location < AttributeSizes.Length; offset += AttributeSizes[location++] * sizeof(float))
        {
            gl.EnableVertexAttribArray((uint)location);
            gl.VertexAttribPointer((uint)location, AttributeSizes[location], VertexAttribPointerType.Float, false, (uint)sizeof(Vertex), (void*)offset);
        }
    }

    public void Bind(Mesh mesh)
    {
        gl.BindVertexArray(layout);
        if (version == mesh.Version) return;
        version = mesh.Version;

        var usage = version == 0 ? BufferUsageARB.StaticDraw : BufferUsageARB.StreamDraw;
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        gl.BufferData(BufferTargetARB.ArrayBuffer, mesh.Vertices, usage);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, mesh.Indices, usage);
        vertexCount = mesh.Vertices.Length;
        if (usage == BufferUsageARB.StaticDraw) mesh.LeaveVerticesTo(ReadBack);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffer(vertices);
        gl.DeleteBuffer(indices);
    }

    Vertex[] ReadBack()
    {
        var read = new Vertex[vertexCount];
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        gl.GetBufferSubData(BufferTargetARB.ArrayBuffer, 0, read.AsSpan());
        return read;
    }
}
