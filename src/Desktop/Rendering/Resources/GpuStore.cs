namespace Desktop.Rendering;

/// <summary>Binds the engine's meshes and textures, bringing the driver's copies up to date first.</summary>
internal sealed class GpuStore(GlState state)
{
    private const int Second = 60;

    private readonly GpuCache<Mesh, GpuMesh> meshes = new(_ => new GpuMesh(), idleFrames: 60 * Second);
    private readonly GpuCache<SkinnedMeshView, GpuPose> poses = new(_ => new GpuPose(), idleFrames: 5 * Second);
    private readonly GpuCache<Texture, GpuTexture> textures = new(_ => new GpuTexture(state), idleFrames: 300 * Second);

    /// <summary>Binds a view's mesh and answers the matrix that takes the bound vertices into the world.</summary>
    public Matrix4x4 Bind(MeshView view)
    {
        var mesh = view.DrawnMesh!;
        if (view is not SkinnedMeshView { IsSkinned: true } skinned)
        {
            Bind(mesh);
            return view.Transform.DrawnMatrix;
        }

        var pose = poses.For(skinned);
        pose.Update(skinned);
        meshes.For(mesh).Bind(mesh, pose);
        return Matrix4x4.Identity;
    }

    public void Bind(Mesh mesh) => meshes.For(mesh).Bind(mesh);

    public void Bind(TextureUnit unit, Texture texture) => state.Bind(unit, Updated(texture).Name);

    public Framebuffer FramebufferOf(Texture target) => Updated(target).Framebuffer;

    public void EndFrame()
    {
        meshes.EndFrame();
        poses.EndFrame();
        textures.EndFrame();
    }

    private GpuTexture Updated(Texture texture)
    {
        var copy = textures.For(texture);
        copy.Update(texture);
        return copy;
    }
}
