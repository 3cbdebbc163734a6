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

    /// <summary>How far the camera may move before the shadow map drawn for it no longer reaches over what it sees.</summary>
    private const float ShadowMargin = 1;

    private readonly GL gl;
    private readonly DrawList seen = new(), casters = new();
    private readonly FrameUniforms uniforms;
    private readonly SurfacePass surfaces;
    private readonly SkyPass sky;
    private readonly UiPass ui;
    private readonly RenderTarget multisampled;
    private ShadowMap? shadowMap;
    private SunView? mapped;
    private bool multisampledIsClear;

    public FrameRenderer(GL gl)
    {
        this.gl = gl;
        var textures = new UploadCache<Engine.Texture, TextureCopy>(texture => new TextureCopy(gl, texture));
        (surfaces, sky, ui) = (new SurfacePass(gl, textures), new SkyPass(gl), new UiPass(gl, textures));
        (uniforms, multisampled) = (new FrameUniforms(gl), new RenderTarget(gl));
    }

    /// <summary>
    /// The first frame's one-time work on the graphics side, for a host to do while it waits for the app: nothing that it
    /// draws is shown.
    /// </summary>
    public void Prepare() => ui.Prepare();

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
        else
            mapped = null;

        target?.Bind();
        uint destination = target?.Framebuffer ?? 0;
        bool smooth = camera is not null && Quality.SamplesPerPixel > 1;
        bool cleared = smooth && multisampledIsClear;
        if (BindPicture(destination, smooth) || !cleared)
            ClearPicture();
        multisampledIsClear = false;
        if (camera is not null)
            DrawWorld(camera);

        // The next frame's shadows are sent while the other cores are still filling this frame's pixels.
        if (camera is not null && Quality.HasShadowMap)
        {
            DrawShadows(camera);
            BindPicture(destination, smooth);
        }
        if (smooth)
        {
            multisampled.CopyTo(destination);
            multisampled.Bind(Quality.SamplesPerPixel);
            ClearPicture();
            multisampledIsClear = true;
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, destination);
        }

        gl.Disable(EnableCap.DepthTest);
        ui.DrawScreen();
    }

    /// <summary>
    /// The shadow map sent at the end of the last frame serves this one while it reaches over all that the camera sees.
    /// Its shadows are a frame behind what moves, which no one sees, and the frame need not wait for the map to be filled.
    /// </summary>
    private void PrepareLight(Camera camera)
    {
        if (!Quality.HasShadowMap)
            mapped = null;
        else if (mapped is not { } drawn || !drawn.Covers(camera, Lighting.Current))
            DrawShadows(camera);
        uniforms.Upload(camera, Lighting.Current, mapped ?? SunView.Fit(camera, Lighting.Current));
    }

    private void DrawShadows(Camera camera)
    {
        SunView sun = SunView.Fit(camera, Lighting.Current, ShadowMargin);
        uniforms.Upload(camera, Lighting.Current, sun);
        casters.GatherCasters(camera, sun);
        (shadowMap ??= new ShadowMap(gl)).Draw(casters, surfaces);
        mapped = sun;
    }

    /// <summary>Answers whether the multisampled picture was made anew.</summary>
    private bool BindPicture(uint destination, bool smooth)
    {
        bool made = smooth && multisampled.Bind(Quality.SamplesPerPixel);
        if (!smooth)
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, destination);
        gl.Viewport(0, 0, (uint)Screen.Width, (uint)Screen.Height);
        return made;
    }

    /// <summary>
    /// The multisampled picture is cleared as soon as it has been copied: a software renderer would make the next frame's
    /// first look at the shadow map wait until a clear sent just before it was done.
    /// </summary>
    private void ClearPicture()
    {
        Color haze = Lighting.Current.Haze;
        gl.DepthMask(true);
        gl.ClearColor(haze.R, haze.G, haze.B, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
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
