using Pawvale.Content.Intro;
using Pawvale.Content.Screens;
using Pawvale.Content.World;
using Pawvale.Engine.UI;
using Pawvale.Intro;
using Pawvale.Shared;

namespace Pawvale.Pictures;

/// <summary>The intro, the HUD and every popup, as played and at each shape of window.</summary>
public static class ScreenPictures
{
    [Picture]
    public static void Sprites(Studio studio)
    {
        IEnumerable<Sprite> sprites =
        [
            .. typeof(Icons).GetProperties().Select(icon => (Sprite)icon.GetValue(null)!),
            .. Rarities.Visuals.Data.Select(rarity => rarity.Sprite),
            Logo.Emblem,
            .. Archipelago.Islands.Select(island => IslandIcons.Of(island.Area)),
        ];
        studio.Stage.Adopt(Ui.Canvas("Sheet", 0, Ui.Panel(Color.Hex(0x8FD9F0),
            Ui.Image(Logo.Title).Pinned(Align.Top, 0, -8),
            Ui.Grid(new(96), 8, [.. sprites.Select(Ui.Image)]).Wide(1248).Pinned(Align.Bottom, 0, 8))));
        studio.Game.Step();
        studio.Save("sprites");
    }

    [Picture(RealApp = true)]
    public static void Intro(Studio studio)
    {
        Game game = studio.Game;
        game.Until(() => Scenes.ActiveName == nameof(Scene.IntroAnimated));
        game.Wait(1.5f);
        studio.Save("intro-choose");

        IntroController intro = game.Find<IntroController>();
        game.Tap(intro.IntroCharacters.Single(child => child.PlayerType == PlayerType.Girl));
        game.Tap(intro.MusicToggleButton);
        game.Wait(0.7f);
        studio.SaveEveryShape("intro");

        game.Tap(intro.StartButton);
        game.Wait(0.7f);
        studio.Save("intro-leaving");
    }

    private static void SaveEveryShape(this Studio studio, string name)
    {
        foreach ((string suffix, int width) in new[] { ("-4x3", 960), ("-21x9", 1680), ("", 1280) })
        {
            studio.Resize(width, 720);
            studio.Game.Step();
            studio.Save(name + suffix);
        }
    }
}
