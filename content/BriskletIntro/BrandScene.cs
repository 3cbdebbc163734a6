using Brisklet.Loader;
using Pawvale.Engine.UI;

namespace Pawvale.Content.BriskletIntro;

/// <summary>The first scene: the label's wordmark, while the next scene loads.</summary>
public static class BrandScene
{
    private const float BarWidth = 480;

    private static readonly Sprite Track = Sprite.FromSvg(56, 52, $"""
        <rect x='3' y='9' width='50' height='40' rx='20' fill='{Wordmark.Plum}' stroke='{Wordmark.Plum}' stroke-width='5'/>
        <rect x='3' y='3' width='50' height='40' rx='20' fill='#fff8ea' stroke='{Wordmark.Plum}' stroke-width='5'/>
        """, Insets.Symmetric(26, 0));

    private static readonly Sprite Fill = Sprite.FromSvg(40, 26, """
        <rect width='40' height='26' rx='13' fill='#3fbf5f'/>
        <rect width='40' height='21' rx='10.5' fill='#62dc78'/>
        <rect x='9' y='4' width='22' height='5' rx='2.5' fill='#fff' opacity='.6'/>
        """, Insets.Symmetric(15, 0));

    private static readonly TextStyle Percent =
        new() { Size = 30, Bold = true, Outline = 4, Shadow = 3, OutlineColor = Color.Hex(0x4a2358) };

    /// <summary>The services come first in the tree, so that they are created before all else.</summary>
    public static void Build(SceneObject root, ISceneMember services)
    {
        root.Adopt(services);
        Animator wordmark = Wordmark.Build();
        Image holder = Ui.Panel(Track,
                Ui.Panel(Fill).Stretched(new(10, 10, 10, 16)).With(new ProgressBar().As(out ProgressBar bar)),
                Ui.Label("", Percent).With(new ProgressBar().As(out ProgressBar percent)).Pinned(Align.Bottom, 0, -48),
                Ui.Image(Wordmark.Star).Sized(72, 72).CenteredOn(Align.Left).As(out Image runner))
            .Named("Progress").Sized(BarWidth, 52).Pinned(Align.Center, 0, -240);
        bar.OnChange(_ =>
        {
            percent.Value = bar.Value;
            runner.UiRect.AnchoredPosition = new(10 + (BarWidth - 20) * bar.Value, 6);
        });

        // The first frame shows the bar with its runner. They are read beside the rest of the start rather than in that frame.
        foreach (Sprite shown in (Sprite[])[Track, Fill, Wordmark.Star])
            Background.Run(shown.Prepare);

        root.Adopt(Ui.Canvas("Brand", 0, Ui.New("Sky", new RawImage { Texture = Sky() }).Stretched(), wordmark, holder));
        root.Child("Loader").Add(new Loader { Animator = wordmark, ProgressBarHolder = holder.SceneObject, ProgressBar = bar });
    }

    /// <summary>A warm glow in the middle of a blue sky; smoothing stretches its few pixels over any window.</summary>
    private static Texture Sky()
    {
        const int side = 48;
        var sky = new Texture(side, side);
        for (int i = 0; i < side * side; i++)
        {
            float distance = Vector2.Distance(new Vector2(i % side + 0.5f, i / side + 0.5f) / side, new(0.5f, 0.52f));
            float blue = Scalar.SmoothStep(0.08f, 0.7f, distance);
            sky.SetPixel(i % side, i / side, Color.Lerp(Color.Hex(0xfffbe6), Color.Hex(0x7fd8f7), blue));
        }
        return sky;
    }
}
