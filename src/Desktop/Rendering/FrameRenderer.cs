using System.Runtime.InteropServices;

namespace Desktop.Rendering;

/// <summary>Draws a whole frame: the cameras with targets, the screen's cameras, and the canvas over them.</summary>
internal sealed unsafe class FrameRenderer
{
    private const int HardwareSamples = 4;
    private const float LeastPictureScale = 0.25f;

    private readonly GlState state = new();
    private readonly GpuStore store;
    private readonly CameraRenderer cameras;
    private readonly UiPainter ui;
    private readonly List<Camera> due = [];

    /// <summary>Smooth edges cost a graphics card next to nothing, so there every level has them.</summary>
    private readonly int leastSamples;
    private Framebuffer? offscreen;
    private int shadowTriangles;

    public FrameRenderer()
    {
        store = new GpuStore(state);
        cameras = new CameraRenderer(state, store);
        ui = new UiPainter(state, store);

        var driver = Marshal.PtrToStringUTF8((nint)Gl.GetString(GlCode.RendererName)) ?? "";
        leastSamples =
            driver.Contains("llvmpipe") || driver.Contains("soft", StringComparison.OrdinalIgnoreCase)
                ? 1
                : HardwareSamples;
    }

    public DrawStatistics Statistics => new(state.Triangles - shadowTriangles, shadowTriangles, state.DrawCalls);

    /// <param name="framebuffer">0 for the window.</param>
    /// <param name="hasBorders">Whether the framebuffer reaches past the area, as a window of another shape does.</param>
    public void Draw(uint framebuffer, PixelArea area, bool hasBorders)
    {
        state.ResetCounts();
        shadowTriangles = 0;
        ui.Prepare((float)area.Height / Display.Height);
        Camera.TakeDue(due);
        foreach (var camera in due)
        {
            if (camera.Target is { } target)
                DrawCamera(
                    camera,
                    store.FramebufferOf(target).Name,
                    new PixelArea(0, 0, target.Width, target.Height),
                    isFirst: true
                );
        }

        DrawScreenCameras(framebuffer, area, hasBorders);
        area.UseAsViewport();
        ui.Draw(behind: null);
        due.Clear();
        store.EndFrame();
    }

    /// <summary>Draws the frame again off the screen, and reads it back.</summary>
    public Texture Capture(int width, int height)
    {
        using var picture = new Framebuffer(width, height);
        Draw(picture.Name, new PixelArea(0, 0, width, height), hasBorders: false);
        return picture.Read();
    }

    private void DrawScreenCameras(uint framebuffer, PixelArea area, bool hasBorders)
    {
        var picture = PictureFor(area);
        var isFirst = true;
        foreach (var camera in due)
        {
            if (camera.Target is not null || ui.CoversScreen)
                continue;

            DrawCamera(
                camera,
                picture?.Name ?? framebuffer,
                picture is null ? area : new PixelArea(0, 0, picture.Width, picture.Height),
                isFirst
            );
            isFirst = false;
        }

        // The copy covers the area, and the canvas tests no depth, so only borders need clearing.
        if (isFirst || (picture is not null && hasBorders))
        {
            Gl.BindFramebuffer(GlCode.Framebuffer, framebuffer);
            state.Clear(Colour.Black);
        }

        if (!isFirst && picture is not null)
            Show(picture, framebuffer, area);
    }

    /// <summary>Copies the picture of the screen's cameras to the area, stretched smoothly where it is smaller.</summary>
    private static void Show(Framebuffer picture, uint framebuffer, PixelArea area)
    {
        var (x, y, width, height) = area;
        var filter = (picture.Width, picture.Height) == (width, height) ? GlCode.Nearest : GlCode.Linear;
        Gl.BindFramebuffer(GlCode.Framebuffer, picture.Name);
        Gl.BindFramebuffer(GlCode.DrawFramebuffer, framebuffer);
        Gl.BlitFramebuffer(0, 0, picture.Width, picture.Height, x, y, x + width, y + height, GlCode.ColourBit, filter);
    }

    /// <summary>
    /// The off-screen picture that the screen's cameras draw into, when they do not draw straight into the area: with
    /// smooth edges, or at a level that draws the world smaller than the window. A multisampled picture can only be
    /// copied at its own size, so it is never smaller. A map seen from straight above is read like print, so while one
    /// fills the screen the picture keeps the window's size.
    /// </summary>
    private Framebuffer? PictureFor(PixelArea area)
    {
        var profile = Quality.Profile;
        var samples = Math.Max(profile.Samples, leastSamples);
        var isSmaller = samples == 1 && !due.Exists(camera => camera.Target is null && camera.Orthographic);
        var scale = isSmaller ? Math.Clamp(profile.PictureScale, LeastPictureScale, 1f) : 1f;
        var width = Math.Max(1, (int)MathF.Round(area.Width * scale));
        var height = Math.Max(1, (int)MathF.Round(area.Height * scale));
        if (offscreen is { } old && (old.Width, old.Height, old.Samples) != (width, height, samples))
        {
            old.Dispose();
            offscreen = null;
        }
        var isNeeded = samples > 1 || (width, height) != (area.Width, area.Height);
        return isNeeded ? offscreen ??= new Framebuffer(width, height, samples) : null;
    }

    private void DrawCamera(Camera camera, uint framebuffer, PixelArea whole, bool isFirst)
    {
        var drawnBefore = state.Triangles;
        cameras.Prepare(camera);
        shadowTriangles += state.Triangles - drawnBefore;
        Gl.BindFramebuffer(GlCode.Framebuffer, framebuffer);

        var share = camera.Viewport;
        var area = whole.Part(camera.Target is null ? share : share with { Y = 1f - share.Max.Y });
        if (isFirst)
            state.Clear(camera.Target is null ? Colour.Black : Colour.Clear);
        if (camera.Clear == CameraClear.Background)
            ClearArea(area, camera.Background);
        else if (!isFirst)
            state.ClearDepth();

        whole.UseAsViewport();
        var hasBackdrop = ui.Draw(behind: camera);
        area.UseAsViewport();
        cameras.Draw(withSky: camera.Clear == CameraClear.Sky && !hasBackdrop);
    }

    private void ClearArea(PixelArea area, Colour colour)
    {
        Gl.Scissor(area.X, area.Y, area.Width, area.Height);
        Gl.Enable(GlCode.ScissorTest);
        state.Clear(colour);
        Gl.Disable(GlCode.ScissorTest);
    }
}
