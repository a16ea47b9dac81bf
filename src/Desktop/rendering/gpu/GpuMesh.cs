/*
 * Keeps one mesh in OpenGL buffers, with a vertex array that remembers how the shader's attributes
 * read them. The private set-up is shared: one constructor leaves the buffers empty for Fill, the
 * other fills them from a Mesh and adds bone weights if it has some. A caller binds the mesh, with
 * or without an instance buffer, and then draws. Neither drawing method binds the vertex array
 * itself, so Bind has to come first.
 */
using Silk.NET.OpenGL;

namespace Desktop.Rendering;

/// <summary>Triangles on the graphics card, with the attributes that surface.vert reads.</summary>
sealed unsafe class GpuMesh : IDisposable
{
    /// <summary>
    /// Attributes 5 to 8 take the four vectors of an Instance, and 9 the packed bone weights.
    /// </summary>
    const uint FirstInstanceAttribute = 5, WeightAttribute = 9;

    readonly GL gl;
    readonly uint layout, vertexBuffer, indexBuffer, weightBuffer;

    /// <summary>An empty one, to be filled anew for every picture.</summary>
    public GpuMesh(GL gl)
    {
        this.gl = gl;
        gl.BindVertexArray(layout = gl.GenVertexArray());
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer = gl.GenBuffer());
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer = gl.GenBuffer());
        // The offsets must follow the fields of Vertex byte for byte: three floats end at 12,
        // three more at 24, two more at 32, and then come four bytes and two bytes, read as
        // fractions from 0 to 1.
        Point(0, 3, VertexAttribPointerType.Float, sizeof(Vertex), 0);
        Point(1, 3, VertexAttribPointerType.Float, sizeof(Vertex), 12);
        Point(2, 2, VertexAttribPointerType.Float, sizeof(Vertex), 24);
        Point(3, 4, VertexAttribPointerType.UnsignedByte, sizeof(Vertex), 32, isFraction: true);
        Point(4, 2, VertexAttribPointerType.UnsignedByte, sizeof(Vertex), 36, isFraction: true);
        // A divisor of 1 moves these on once per instance instead of once per vertex.
        for (uint i = 0; i < 4; i++)
            gl.VertexAttribDivisor(FirstInstanceAttribute + i, 1);
    }

    public GpuMesh(GL gl, Mesh mesh) : this(gl)
    {
        Fill(mesh.Vertices, mesh.Indices, BufferUsageARB.StaticDraw);
        HasGloss = Array.Exists(mesh.Vertices, vertex => (byte)vertex.Finish > 0);
        if (mesh.Weights is null)
            return;

        // Three bytes of each int are used: first bone, second bone, and the second's share out of
        // 255. Bones 3 and 7 with a share of 0.25 give the bytes 3, 7 and 64. They are not read as
        // fractions, so the shader gets 0 to 255.
        var packed = Array.ConvertAll(mesh.Weights, weight => weight.First | weight.Second << 8 | (int)(weight.SecondShare * 255 + 0.5f) << 16);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, weightBuffer = gl.GenBuffer());
        gl.BufferData<int>(BufferTargetARB.ArrayBuffer, packed, BufferUsageARB.StaticDraw);
        Point(WeightAttribute, 3, VertexAttribPointerType.UnsignedByte, sizeof(int), 0);
    }

    /// <summary>
    /// Stays true for a mesh filled later, whose vertices are not searched for gloss.
    /// </summary>
    public bool HasGloss { get; } = true;
    public int IndexCount { get; private set; }

    public void Fill(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices, BufferUsageARB usage)
    {
        // The vertex array holds the index buffer's binding, so binding it first sends the indices
        // below to this mesh's own buffer.
        Bind();
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, usage);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, usage);
        IndexCount = indices.Length;
    }

    public void Bind() => gl.BindVertexArray(layout);

    /// <summary>Binds it to be drawn with the instances of a buffer, from one of them on.</summary>
    public void Bind(uint instanceBuffer, int firstInstance)
    {
        Bind();
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
        for (int i = 0; i < 4; i++)
        {
            // The starting instance is put into the pointers, as the draw call takes none. For
            // instance 2, the second vector starts at 2 * sizeof(Instance) + 16.
            int offset = firstInstance * sizeof(Instance) + i * sizeof(Vector4);
            Point(FirstInstanceAttribute + (uint)i, 4, VertexAttribPointerType.Float, sizeof(Instance), offset);
        }
    }

    public void Draw(int instances = 1) =>
        gl.DrawElementsInstanced(PrimitiveType.Triangles, (uint)IndexCount, DrawElementsType.UnsignedInt, null, (uint)instances);

    /// <summary>Draws other triangles between its vertices, passing them through a spare buffer.</summary>
    public void DrawSome(ReadOnlySpan<int> indices, uint spareBuffer)
    {
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, spareBuffer);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StreamDraw);
        gl.DrawElements(PrimitiveType.Triangles, (uint)indices.Length, DrawElementsType.UnsignedInt, null);
        // The vertex array would otherwise keep the spare buffer, and the next Draw would read its
        // indices from there.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(layout);
        // Without weights weightBuffer is 0, which OpenGL skips when deleting.
        gl.DeleteBuffers([vertexBuffer, indexBuffer, weightBuffer]);
    }

    void Point(uint attribute, int count, VertexAttribPointerType type, int stride, int offset, bool isFraction = false)
    {
        gl.EnableVertexAttribArray(attribute);
        gl.VertexAttribPointer(attribute, count, type, isFraction, (uint)stride, (void*)offset);
    }
}
