/*
 * Keeps a mesh's vertices and indices in driver buffers, tied together by one vertex array that
 * records where each input is read from. Bind uploads again when the mesh's version differs from
 * the last one seen, then points positions and normals at this object's own buffer or at a pose's.
 * The input calls act on whichever vertex array is bound, so binding it has to come first.
 */
using System.Buffers;

namespace Desktop.Rendering;

/// <summary>A mesh's buffers. Positions and normals lie apart from the rest, so that a skinned pose can stand in for them.</summary>
internal sealed unsafe class GpuMesh : GpuResource
{
    private readonly uint array = Gl.Create(Gl.GenVertexArrays);
    private readonly uint shape = Gl.Create(Gl.GenBuffers);
    private readonly uint paint = Gl.Create(Gl.GenBuffers);
    private readonly uint indices = Gl.Create(Gl.GenBuffers);
    private int version = -1;
    private bool isPosed;
    private bool isOnlyCopy;

    public override bool CanBeRebuilt => !isOnlyCopy;

    public void Bind(Mesh mesh, GpuPose? pose = null)
    {
        Gl.BindVertexArray(array);
        if (version != mesh.Version)
            Upload(mesh);
        // The vertex array remembers its inputs, so a plain bind after a posed one must point them
        // back at the mesh's own buffer. Further plain binds can skip this.
        if (pose is not null || isPosed)
            UseShape(pose?.Buffer ?? shape);
        isPosed = pose is not null;
    }

    public override void Dispose()
    {
        Gl.Delete(Gl.DeleteVertexArrays, array);
        Gl.Delete(Gl.DeleteBuffers, shape);
        Gl.Delete(Gl.DeleteBuffers, paint);
        Gl.Delete(Gl.DeleteBuffers, indices);
    }

    private static void UseShape(uint buffer)
    {
        Gl.BindBuffer(GlCode.ArrayBuffer, buffer);
        Gl.FloatInput(VertexInput.Position, 3, 2 * sizeof(Vector3), 0);
        Gl.FloatInput(VertexInput.Normal, 3, 2 * sizeof(Vector3), sizeof(Vector3));
    }

    private void Upload(Mesh mesh)
    {
        // Read before version is overwritten: only the first upload still finds -1 and asks for
        // static storage, while a mesh that changes later gets streaming storage.
        var usage = version < 0 ? GlCode.StaticDraw : GlCode.StreamDraw;
        version = mesh.Version;

        var count = mesh.Positions.Length;
        // A rented array may be longer than asked for, with stale values past the end, so the
        // uploads below take slices of the exact length.
        var shapes = ArrayPool<Vector3>.Shared.Rent(count * 2);
        var paints = ArrayPool<Paint>.Shared.Rent(count);
        for (var i = 0; i < count; i++)
        {
            shapes[i * 2] = mesh.Positions[i];
            shapes[i * 2 + 1] = i < mesh.Normals.Length ? mesh.Normals[i] : Vector3.UnitY;
            paints[i] = new Paint(
                i < mesh.Uvs.Length ? mesh.Uvs[i] : default,
                i < mesh.Colours.Length ? mesh.Colours[i].ToPacked() : uint.MaxValue
            );
        }

        Gl.Upload<Vector3>(GlCode.ArrayBuffer, shape, shapes.AsSpan(0, count * 2), usage);
        UseShape(shape);
        Gl.Upload<Paint>(GlCode.ArrayBuffer, paint, paints.AsSpan(0, count), usage);
        Gl.FloatInput(VertexInput.Uv, 2, sizeof(Paint), 0);
        Gl.ColourInput(sizeof(Paint), sizeof(Vector2));
        Gl.Upload<int>(GlCode.IndexBuffer, indices, mesh.Indices, usage);
        ArrayPool<Vector3>.Shared.Return(shapes);
        ArrayPool<Paint>.Shared.Return(paints);
        mesh.NoteUploaded();
        isOnlyCopy = mesh.IsReleased;
    }

    private readonly record struct Paint(Vector2 Uv, uint Rgba);
}
