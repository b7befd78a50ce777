using System.Buffers;

namespace Desktop.Rendering;

/// <summary>
/// A skinned view's vertices as posed this frame. The processor skins once for all passes,
/// which on a software driver is far cheaper than looking bones up in each vertex shader.
/// </summary>
internal sealed unsafe class GpuPose : GpuResource
{
    private long posedFrame = -1;
    private Mesh? posedMesh;

    public uint Buffer { get; } = Gl.Create(Gl.GenBuffers);

    public void Update(SkinnedMeshView view)
    {
        if (posedFrame == LastUsedFrame && posedMesh == view.DrawnMesh)
            return;

        (posedFrame, posedMesh) = (LastUsedFrame, view.DrawnMesh);
        var length = view.DrawnMesh!.Positions.Length * 2;
        var vertices = ArrayPool<Vector3>.Shared.Rent(length);
        view.Skin(vertices);
        Gl.Upload<Vector3>(GlCode.ArrayBuffer, Buffer, vertices.AsSpan(0, length), GlCode.StreamDraw);
        ArrayPool<Vector3>.Shared.Return(vertices);
    }

    public override void Dispose() => Gl.Delete(Gl.DeleteBuffers, Buffer);
}
