/*
 * Builds the canvas for changing scenes, with a cover and a loading label that both start hidden,
 * and hands the two to SceneTransition.
 */
using Pawvale.Engine.UI;
using Pawvale.Intro;

namespace Pawvale.Content.Screens;

public static class SceneFade
{
    /// <summary>Over all of the game's screens, and under the SDK's.</summary>
    private const int SortOrder = 100;

    public static SceneTransition Build()
    {
        // The colour starts at alpha 0, so showing the cover does not darken the screen until its
        // alpha is raised.
        Image cover = Ui.Panel(Color.Hex(0x150B1E, alpha: 0)).Named("Cover").Hidden();
        Label loading = Theme.Text("Loading...", 36).Pinned(Align.Bottom, 0, 6 * Theme.Gap).Hidden();
        // The paw belongs to the label, not the cover, so it appears and disappears with the word.
        loading.Holding(Ui.Box("Paw").Sized(0, 0).Pinned(Align.Top, 0, 40)
            .Bobbing(Theme.Icon(Icons.Paw, 64), height: 14, degrees: 12, seconds: 0.9f));
        return Ui.Canvas("Scene fade", SortOrder, cover, loading)
            .SceneObject.Add(new SceneTransition { FadeImage = cover, Loading = loading });
    }
}
