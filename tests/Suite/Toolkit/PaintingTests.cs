/*
 * Checks the path from a sprite or texture to the pixels and quads that a host would draw.
 * `FlatPainter` paints the shown canvases into a `QuadList`, whose batches point at atlas pages,
 * and `HostCopies` plays the host by keeping an array per texture and taking in its changes.
 * Texture rows run from the bottom up, so the tests look for the top of a picture at the higher
 * row. Changes are handed over once, which is why a copy has to live as long as the painter it
 * follows.
 */
using System.Runtime.InteropServices;
using Pawvale.Engine.UI;
using static Pawvale.Tests.Toolkit.Screens;

namespace Pawvale.Tests.Toolkit;

public sealed class PaintingTests
{
    [Fact]
    public void A_sprite_is_rasterised_upright_at_the_size_it_is_drawn() => Install.Bare(game =>
    {
        Show(Ui.Image(Sprite.FromSvg(40, 40, "<rect width='40' height='20' fill='#f00'/>")));
        Screen.Resize(2560, 1440);
        game.Step();

        // At 2560x1440 the scale is 2, so the 40 unit sprite must take 80 pixels of the page.
        QuadList quads = new FlatPainter().PaintScreen();

        Texture page = quads.Batches[0].Texture;
        // Vertices 0 and 2 are opposite corners of the quad. Both axes are multiplied by the
        // width, which relies on pages being square.
        uint[] pixels = new HostCopies().Of(page);
        (Vector2 min, Vector2 max) = (quads.Vertices[0].Uv * page.Width, quads.Vertices[2].Uv * page.Width);
        Assert.Equal(new Vector2(80), max - min);
        // Only the upper half of the SVG is filled, so the lowest row is clear and the highest one
        // red.
        Assert.Equal(0u, pixels[(int)min.Y * page.Width + (int)min.X]);
        Assert.Equal(Color.Red.Packed, pixels[((int)max.Y - 1) * page.Width + (int)min.X]);
    });

    [Fact]
    public void Endless_resizing_reuses_the_atlas_and_keeps_the_picture() => Install.Bare(game =>
    {
        Show(Ui.Panel(Sprite.FromSvg(40, 40, "<rect width='40' height='40' fill='#f00'/>")));
        // Painter and copies outlive the loop: the atlas has to carry its pages from size to size,
        // and the copies must see the changes of each frame.
        var (painter, host) = (new FlatPainter(), new HostCopies());
        HashSet<Texture> pages = [];
        // A window without size comes first and must still yield a batch with the picture in it.
        // The sixteen sizes after it each ask for the sprite at another resolution.
        foreach (int side in Enumerable.Range(1100, 16).Prepend(0))
        {
            Screen.Resize(side, side);
            game.Step();
            for (int frame = 0; frame < 40; frame++)
            {
                QuadList quads = painter.PaintScreen();
                Texture page = quads.Batches[0].Texture;
                Vector2 middle = (quads.Vertices[0].Uv + quads.Vertices[2].Uv) / 2 * page.Width;
                Assert.Equal(Color.Red.Packed, host.Of(page)[(int)middle.Y * page.Width + (int)middle.X]);
                pages.Add(page);
            }
        }

        // There are 17 sizes but at most 7 pages, so pages must be used again; at least 2 shows
        // that the atlas did have to move on from its first.
        Assert.InRange(pages.Count, 2, 7);
    });

    [Fact]
    public void The_atlas_fills_a_page_before_it_takes_another() => Install.Bare(game =>
    {
        // A tall shelf, a lower one that nearly reaches the top of the page, and last a picture that fits beside the first.
        Show([.. new[] { 1200, 800, 800, 500 }.Select(side =>
            Ui.Image(Sprite.FromSvg(side, side, $"<rect width='{side}' height='{side}' fill='#0f0'/>")).Sized(side, side))]);
        // The scale is 1 at this size, so the sides above are also the sizes in pixels.
        Screen.Resize(1280, 720);
        game.Step();

        QuadList quads = new FlatPainter().PaintScreen();

        Assert.Single(quads.Batches.ToArray().Select(batch => batch.Texture).Distinct());
    });

    [Fact]
    public void A_sprite_from_pixels_shows_them_upright_and_unchanged_at_their_own_size()
    {
        // Colours under every strength of alpha, and rows that differ, so that a flip or a lossy store would show.
        const int Side = 16;
        var texture = new Texture(Side, Side);
        for (int y = 0; y < Side; y++)
        {
            for (int x = 0; x < Side; x++)
                texture.SetPixel(x, y, new Color(x / 15f, y / 15f, (x * 7 + y * 3) % 16 / 15f, (x + y) % 6 / 5f));
        }

        // `ToPixels` gives straight alpha with the top row first, while `Texture.Pixels` holds
        // premultiplied colours with the bottom row first. The loop below converts the one into
        // the other before it compares.
        byte[] shown = Sprite.FromTexture(Side, Side, () => texture).ToPixels(Side, Side);

        ReadOnlySpan<byte> kept = MemoryMarshal.AsBytes(texture.Pixels);
        int worst = 0;
        for (int i = 0; i < shown.Length; i++)
        {
            (int row, int inRow) = Math.DivRem(i, Side * 4);
            // The index of the alpha byte in the same pixel: for i = 6 it is 6 - 2 + 3 = 7.
            int alpha = shown[i - i % 4 + 3];
            int premultiplied = i % 4 == 3 ? alpha : (int)MathF.Round(shown[i] * alpha / 255f);
            // Row 0 of the output is compared with row 15 of the texture, which starts at byte 15
            // * 64 = 960.
            worst = Math.Max(worst, Math.Abs(premultiplied - kept[(Side - 1 - row) * Side * 4 + inRow]));
        }
        // A difference of one step is allowed, since dividing by alpha and multiplying again
        // rounds twice.
        Assert.InRange(worst, 0, 1);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_texture_sends_each_later_write_to_the_host_once(bool keptByHost)
    {
        var texture = new Texture(4, 4) { KeptByHost = keptByHost };
        // From here on the host counts as holding the starting pixels, so `TakeChanges` owes it
        // just the later writes.
        texture.CopiedByHost();
        texture.SetPixel(1, 2, Color.Red);
        texture.SetPixel(2, 3, Color.Blue);

        var host = new uint[16];
        PixelBlock copy = HostCopies.Into(host, 4);
        texture.TakeChanges(copy);
        Assert.Equal((Color.Red.Packed, Color.Blue.Packed), (host[2 * 4 + 1], host[3 * 4 + 2]));

        // Clearing the array makes a repeated delivery visible: pixels sent a second time would no
        // longer be zero.
        Array.Clear(host);
        texture.TakeChanges(copy);
        Assert.All(host, pixel => Assert.Equal(0u, pixel));
        // A texture kept by the host gives up its own pixels once they are copied, so reading them
        // throws; the other kind can still be read.
        if (keptByHost)
            Assert.Throws<InvalidOperationException>(() => texture.Pixels.Length);
        else
            Assert.Equal(Color.Red.Packed, texture.Pixels[2 * 4 + 1]);
    }

    [Fact]
    public void A_long_list_draws_only_what_shows_and_its_frames_allocate_nothing() => Install.Bare(game =>
    {
        TextStyle style = Plain with { Outline = 2 };
        Image[] tiles = [.. Enumerable.Range(0, 1000).Select(_ => Ui.Panel(Sprite.RoundedBox(8), Ui.Label("7", style)))];
        ScrollView view = Ui.ScrollView(Ui.Grid(new(100), 0, tiles), ScrollAxes.Vertical, Color.White).Sized(500, 300);
        Show(view, Ui.Row(0, Ui.Label("", style).As(out Label counter)));
        var painter = new FlatPainter();
        // The finger stays down through both runs, so the handling of a held pointer is measured
        // too.
        Touches.Press(0, new(5, 5));

        // The first run lets caches and buffers grow to their full size. The second repeats the
        // same hundred frames, so whatever it allocates would recur in play.
        Frames();
        long before = GC.GetAllocatedBytesForCurrentThread();
        Frames();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // The run ends at position 0.99, near the top. Five columns and three or four rows show
        // through a view 300 high, which is 15 to 20 tiles, and the limits allow 11 quads of four
        // vertices for each of up to 30. All 1000 tiles would go far beyond that.
        Assert.InRange(painter.PaintScreen().Vertices.Length / 4, 15 * 11, 30 * 11);

        void Frames()
        {
            for (int i = 0; i < 100; i++)
            {
                counter.SetNumber(i * 37);
                view.VerticalPosition = i / 100f;
                GameLoop.Frame(game.FrameTime);
                painter.PaintScreen();
            }
        }
    });

    /// <summary>What a host's copy of each texture holds, brought up to date at every look.</summary>
    private sealed class HostCopies
    {
        private readonly Dictionary<Texture, uint[]> copies = [];

        /// <summary>
        /// Makes the callback that `TakeChanges` writes through. `stride` is the row length of the
        /// source and `copyWidth` that of the target, so a changed block narrower than the texture
        /// still lands in the right place.
        /// </summary>
        public static PixelBlock Into(uint[] copy, int copyWidth) => (x, y, width, height, rows, stride) =>
        {
            for (int row = 0; row < height; row++)
                rows.Slice(row * stride, width).CopyTo(copy.AsSpan((y + row) * copyWidth + x));
        };

        /// <summary>
        /// The first look takes the whole texture and later ones add the changes since. The same
        /// array is returned each time, so a caller sees it change at the next look.
        /// </summary>
        public uint[] Of(Texture texture)
        {
            if (!copies.TryGetValue(texture, out uint[]? copy))
            {
                copies[texture] = copy = new uint[texture.Width * texture.Height];
                // The pixels are read before `CopiedByHost`, as a texture kept by the host refuses
                // that afterwards. Such a texture starts here from zeros and is filled by
                // `TakeChanges` alone.
                if (!texture.KeptByHost)
                    texture.Pixels.CopyTo(copy);
                texture.CopiedByHost();
            }
            texture.TakeChanges(Into(copy, texture.Width));
            return copy;
        }
    }
}
