using SkiaSharp;

namespace Pawvale.Pictures;

/// <summary>Many small pictures side by side, each with its caption.</summary>
public static class ContactSheets
{
    private const int CaptionHeight = 24;
    private const float LensDegrees = 24;

    extension(Studio studio)
    {
        /// <summary>Lays pictures of one size out in rows.</summary>
        public void SaveSheet(string name, IEnumerable<(string Caption, SKBitmap Picture)> cells, int columns = 5)
        {
            var all = cells.ToList();
            (int width, int height) = (all[0].Picture.Width, all[0].Picture.Height + CaptionHeight);
            using var sheet = new SKBitmap(width * Math.Min(columns, all.Count), height * ((all.Count + columns - 1) / columns));
            using var canvas = new SKCanvas(sheet);
            using var font = new SKFont(SKTypeface.Default, 15);
            using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
            canvas.Clear(new SKColor(0xFF3B2447));
            foreach ((int i, (string caption, SKBitmap picture)) in all.Index())
            {
                (int x, int y) = (i % columns * width, i / columns * height);
                using SKImage image = SKImage.FromBitmap(picture);
                canvas.DrawImage(image, x, y, SKSamplingOptions.Default);
                canvas.DrawText(caption, x + width / 2f, y + height - 7, SKTextAlign.Center, font, ink);
            }
            studio.Save(name, sheet);
        }

        /// <summary>Photographs a freshly built tree alone on a lawn, and destroys it.</summary>
        /// <param name="model">It stands on y = 0 and faces +z.</param>
        /// <param name="size">The picture's width and height.</param>
        /// <param name="turn">180 shows the model's front, 0 its back.</param>
        /// <param name="pitch">How steeply the camera looks down.</param>
        /// <param name="seconds">How long its animation and particles run first.</param>
        /// <param name="span">The height in the world that the picture shows; by default the model just fills it.</param>
        public SKBitmap Shoot(
            ISceneMember model, int size = 300, float turn = 205, float pitch = 20, float seconds = 0, float? span = null)
        {
            SceneObject set = studio.Stage.Child("Set");
            set.Child("Lawn").Turned(90, 0, 0).Scaled(400).AddModel(FlatShapes.Square, Material.Matte).Color =
                Color.Hex(0xB5E39A);
            set.Child("Turntable").Turned(0, turn, 0).Adopt(model);
            Screen.Resize(size, size);
            studio.Game.Step();
            studio.Game.Wait(seconds);

            Bounds bounds = RestBounds(model.SceneObject);
            studio.Camera.FieldOfView = LensDegrees;
            float distance = (span ?? bounds.Size.Length() * 0.92f) / 2 / studio.Camera.HalfExtent.Y;
            studio.Aim(bounds.Center, distance, pitch);
            set.Add(new Lighting { HazeStart = distance * 2, HazeEnd = distance * 8, ShadowDistance = distance * 2 + 8 });

            SKBitmap picture = studio.Shoot();
            set.DestroyNow();
            return picture;
        }
    }

    private static Bounds RestBounds(SceneObject model) => model.GetInTree<MeshRenderer>()
        .Where(renderer => renderer.IsRunning)
        .Select(renderer => renderer.Mesh.Data.Bounds.Transformed(renderer.Transform.LocalToWorld))
        .DefaultIfEmpty(new Bounds(new(-2, 0, -2), new(2, 3, 2)))
        .Aggregate((all, one) => all.Including(one.Min).Including(one.Max));
}
