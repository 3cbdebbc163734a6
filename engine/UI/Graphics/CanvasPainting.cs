namespace Pawvale.Engine.UI;

/// <summary>Walks a canvas in drawing order, carrying down what groups, masks and controls do to all below them.</summary>
internal readonly struct CanvasPainting(Canvas canvas, Painter painter)
{
    // In pixels: outlines, shadows and overflowing text reach beyond their rectangle.
    private const float Overhang = 48;

    public void Paint() =>
        Paint(canvas.Transform, Color.White, new Rect(0, 0, Screen.Width, Screen.Height), Matrix4x4.Identity, false);

    private void Paint(Transform node, Color tint, Rect clip, Matrix4x4 squeeze, bool isLayoutItem)
    {
        SceneObject owner = node.SceneObject;
        if (!owner.Active || node.LocalScale.X == 0)
            return;

        bool hasLayout = false;
        if (node is UiRect rect)
        {
            Rect bounds = Projection.Bounds(rect.LocalRect, rect.LocalToWorld, canvas.InWorld);
            bool shows = !bounds.Grown(new(Overhang * canvas.ScaleFactor)).Within(clip).IsEmpty;

            // Any object may have children far outside it, but the rows of a long list must not all be walked.
            if (!shows && isLayoutItem)
                return;

            Graphic? graphic = null;
            for (int i = 0; i < owner.Components.Count; i++)
            {
                switch (owner.Components[i])
                {
                    case { Enabled: false }: break;
                    case Graphic found: graphic = found; break;
                    case Layout: hasLayout = true; break;
                    case CanvasGroup group: tint = tint with { A = tint.A * group.Alpha }; break;
                    case Mask: clip = clip.Within(bounds); break;
                    case Control { Interactable: false } control: tint *= control.Look.DisabledTint; break;
                    case Control { IsPressed: true } control:
                        tint *= control.Look.PressedTint;
                        squeeze = Matrix4x4.CreateScale(control.Look.PressedScale, rect.ToWorld(new(rect.LocalRect.Center, 0)));
                        break;
                }
            }

            if (tint.A <= 0 || clip.IsEmpty)
                return;
            if (shows && graphic is { Color.A: > 0 })
                Paint(graphic, tint, clip, squeeze);
        }

        for (int i = 0; i < node.Children.Count; i++)
            Paint(node.Children[i], tint, clip, squeeze, hasLayout);
    }

    private void Paint(Graphic graphic, Color tint, Rect clip, in Matrix4x4 squeeze)
    {
        Matrix4x4 toWorld = graphic.Transform.LocalToWorld;
        (painter.Tint, painter.Clip) = (tint, clip);
        painter.Place(toWorld * squeeze, canvas.InWorld ? Projection.DensityInWorld(toWorld) : DensityOnScreen(toWorld));
        graphic.TryPaint(painter, static (graphic, painter) => graphic.Paint(painter));
    }

    // Exact at rest. Things that pop and pulse pass through every scale, and get by with a few rasters.
    private float DensityOnScreen(in Matrix4x4 toWorld)
    {
        float zoom = MathF.Max(toWorld.X.Length(), toWorld.Y.Length()) / canvas.ScaleFactor;
        return canvas.ScaleFactor * (zoom <= 0.55f ? 0.5f : Atlas.Rung(MathF.Max(1, zoom)));
    }
}

/// <summary>Enters a canvas of the world among the things that the camera sees.</summary>
internal sealed class WorldCanvasRenderer(Canvas canvas) : Renderer, IFlat
{
    // In UI units. What a canvas holds may stick out of its rectangle; each graphic is culled by itself later.
    private const float Overhang = 600;

    public override Bounds WorldBounds => this.UiRect.LocalRect.Grown(new(Overhang)).Flat.Transformed(Transform.LocalToWorld);

    void IFlat.Paint(Painter painter)
    {
        painter.Begin(canvas.AlwaysOnTop ? QuadSpace.WorldOnTop : QuadSpace.World);
        new CanvasPainting(canvas, painter).Paint();
    }

    protected internal override void Submit(DrawList list)
    {
        if (canvas.IsRunning)
            list.AddFlat(this, Transform.Position, canvas.SortOrder);
    }
}
