using Pawvale.Content.Art.Kit;
using Pawvale.Engine.UI;

namespace Pawvale.Pictures;

/// <summary>Contact sheets of what the model kit makes.</summary>
public static class ModelSheets
{
    /// <summary>The name with the count of triangles, so that a heavy model shows up.</summary>
    public static string Caption(this Model model, bool closeUp = false) =>
        $"{model.Name} ({(closeUp ? model.CloseUpMesh : model.Mesh).Data.Indices.Length / 3})";

    public static void SavePortraits(this Studio studio, string name, IEnumerable<Model> models)
    {
        studio.Resize(180, 180);
        Image frame = Ui.Image(null).Stretched();
        studio.Stage.Adopt(Ui.Canvas("Portrait", 0, Ui.Panel(Palette.Cream, frame).Stretched()));
        studio.SaveSheet(name, columns: 9, cells: models.Select(model =>
        {
            frame.Sprite = model.Portrait;
            studio.Game.Step();
            return (model.Name, studio.Shoot());
        }));
    }
}
