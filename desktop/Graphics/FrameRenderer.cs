using Silk.NET.OpenGL;

namespace Pawvale.Desktop.Graphics;

/// <summary>Draws the engine's frame: shadows, opaque things, sky, see-through things, and last the screen's canvases.</summary>
public sealed class FrameRenderer
{
    /// <summary>
    /// So many triangles, which are the sea and the ground, are sent off early: a software renderer fills their pixels on
    /// its other cores while this one works on the remaining vertices. Without multisampling the rest follows in two halves,
    /// for the same reason. With it, a third portion drew a busy view in a twentieth less time, but the renderer then kept
    /// 9 MB more.
    /// </summary>
    private const int HeadStart = 6000;

    private readonly GL gl;
    private readonly DrawList seen = new(), casters = new();
    private readonly FrameUniforms uniforms;
    private readonly SurfacePass surfaces;
    private readonly SkyPass sky;
    private readonly UiPass ui;
    private readonly RenderTarget multisampled;
    private ShadowMap? shadowMap;

    public FrameRenderer(GL gl)
    {
        this.gl = gl;
        var textures = new UploadCache<Engine.Texture, TextureCopy>(texture => new TextureCopy(gl, texture));
        (surfaces, sky, ui) = (new SurfacePass(gl, textures), new SkyPass(gl), new UiPass(gl, textures));
        (uniforms, multisampled) = (new FrameUniforms(gl), new RenderTarget(gl));
    }

    /// <summary>Draws at the size of <see cref="Screen"/>, into the window unless a target is given.</summary>
    public void Draw(RenderTarget? target = null)
    {
        gl.FrontFace(FrontFaceDirection.CW);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.DepthMask(true);
        gl.Enable(EnableCap.DepthTest);

        Camera? camera = Camera.Main;
        if (camera is not null)
            PrepareLight(camera);

        target?.Bind();
        uint destination = target?.Framebuffer ?? 0;
        bool smooth = camera is not null && Quality.SamplesPerPixel > 1;
        if (smooth)
            multisampled.Bind(Quality.SamplesPerPixel);
        else
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, destination);

        Color haze = Lighting.Current.Haze;
        gl.Viewport(0, 0, (uint)Screen.Width, (uint)Screen.Height);
        gl.ClearColor(haze.R, haze.G, haze.B, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        if (camera is not null)
            DrawWorld(camera);
        if (smooth)
            multisampled.CopyTo(destination);

        gl.Disable(EnableCap.DepthTest);
        ui.DrawScreen();
    }

    private void PrepareLight(Camera camera)
    {
        SunView sun = SunView.Fit(camera, Lighting.Current);
        uniforms.Upload(camera, Lighting.Current, sun);
        if (!Quality.HasShadowMap)
            return;

        casters.GatherCasters(camera, sun);
        (shadowMap ??= new ShadowMap(gl)).Draw(casters, surfaces);
    }

    private void DrawWorld(Camera camera)
    {
        seen.Gather(camera);
        int sent = 0, flushAt = HeadStart;
        foreach (DrawBatch batch in seen.Opaque)
        {
            surfaces.Draw(batch);
            if ((sent += batch.Triangles) < flushAt)
                continue;
            gl.Flush();
            flushAt = flushAt == HeadStart && Quality.SamplesPerPixel == 1 ? (sent + OpaqueTriangles()) / 2 : int.MaxValue;
        }

        gl.DepthMask(false);
        sky.Draw(camera);
        surfaces.Draw(seen.GroundSpots);
        Matrix4x4 viewProjection = camera.ViewProjection;
        foreach (BlendedDraw draw in seen.Blended)
        {
            if (draw.Batch is { } batch)
                surfaces.Draw(batch);
            else if (draw.Flat is { } flat)
                ui.DrawWorld(flat, viewProjection);
        }
    }

    private int OpaqueTriangles()
    {
        int triangles = 0;
        foreach (DrawBatch batch in seen.Opaque)
            triangles += batch.Triangles;
        return triangles;
    }
}
