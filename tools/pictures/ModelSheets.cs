using Pawvale.Content.Art.Kit;
using Pawvale.Engine.UI;

namespace Pawvale.Pictures;

/// <summary>Contact sheets of what the model kit makes.</summary>
public static class ModelSheets
{
    /// <summary>The name with the count of triangles, so that a heavy model shows up.</summary>
    public static string Caption(this Model model, bool closeUp = false) =>
        $"{model.Name} ({(closeUp ? model.CloseUpMesh : model.Mesh).Data.Indices.Length / 3})";

    public static void SavePortraits(this Studio studio, string name, IEnumerable<Model> models) =>
        studio.SaveSprites(name, Color.White, models.Select(model => (model.Name, model.Portrait)));

    /// <summary>A dark tint leaves only the outlines.</summary>
    public static void SaveSprites(this Studio studio, string name, Color tint, IEnumerable<(string Name, Sprite Sprite)> sprites)
    {
        studio.Resize(180, 180);
        Image frame = Ui.Image(null).Stretched();
        frame.Color = tint;
        studio.Stage.Adopt(Ui.Canvas("Portrait", 0, Ui.Panel(Palette.Cream, frame).Stretched()));
        studio.SaveSheet(name, columns: 9, cells: sprites.Select(each =>
        {
            frame.Sprite = each.Sprite;
            studio.Game.Step();
            return (each.Name, studio.Shoot());
        }));
    }
}
