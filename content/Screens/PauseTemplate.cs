/*
 * Builds the hidden pause popup: a dimmer over the screen with a card in the middle that grows
 * from 0.7 of its size within a quarter of a second when it is enabled. The Home and Resume
 * buttons are caught on the way and given to the PausePopUp component.
 */
using Pawvale.Content.Actors;
using Pawvale.Content.Art.Kit;
using Pawvale.Engine.UI;
using Pawvale.Hub.UI;
using Pawvale.Shared;
using Pawvale.Utils;
using static Pawvale.Content.Screens.Theme;

namespace Pawvale.Content.Screens;

/// <summary>The pause popup: a big way on, a smaller way out, and two pets who peep over its edge.</summary>
internal static class PauseTemplate
{
    /// <summary>
    /// Positions are in the 520 by 300 space of the card. At the scale of 0.4 a print of 100 units
    /// becomes 40, so the first one spans 32 to 72 across.
    /// </summary>
    private static readonly (float X, float Y, float Turn)[] Steps =
        [(52, 238, 30), (50, 84, -20), (104, 52, 50), (222, 252, 70), (236, 76, 25), (466, 238, -25), (468, 62, 20)];

    /// <summary>
    /// Must stay below Steps: static fields are initialised in the order they are written, and
    /// Select would throw on a Steps that is still null.
    /// </summary>
    private static readonly Sprite PawTrail = Pen.Picture(520, 300, string.Concat(
        Steps.Select(step => Pen.Placed(Icons.PawPrint(part => Pen.Fill(part, Palette.Sand)), step.X, step.Y, 0.4f, step.Turn))));

    public static PausePopUp Build()
    {
        // The peepers come before the panel so that it is drawn over them and hides their lower
        // halves.
        UiRect card = Ui.Box("Card",
                Peeper(AreaType.Beach1, -186, 14), Peeper(AreaType.Cave1, 186, -14),
                Ui.Panel(Panel,
                    Ui.Image(PawTrail).Pinned(Align.Center, 0, 4),
                    Heading(Purple, Icons.Pause, "Paused", 250),
                    RoundButton(Blue, Icons.Home, 128).Named("Home").CenteredOn(Align.Center, -120, -12).As(out Button home),
                    RoundButton(Green, Icons.Play, 184).Named("Resume").CenteredOn(Align.Center, 88, -12).As(out Button resume)))
            .Sized(520, 300).Pinned(Align.Center, 0, -30)
            .With(new ScaleInOnEnable { Duration = 0.25f, StartScale = new(0.7f), ScaleCurve = t => Ease.OutQuad.Apply(t) });
        return Ui.Panel(Palette.Ink with { A = 0.78f }, card).Named("Pause popup").Hidden()
            .SceneObject.Add(new PausePopUp { HomeButton = home, ResumeButton = resume });
    }

    /// <summary>
    /// The box has no size and just marks the point to lean and bob about. First throws if the
    /// island has no pets, so pick islands that have one.
    /// </summary>
    private static UiRect Peeper(AreaType island, float x, float lean) =>
        Ui.Box("Peeper").Sized(0, 0).Pinned(Align.Top, x, 42).Turned(0, 0, lean)
            .Bobbing(Icon(PetCatalogue.OfIsland(island).First().Icon, 150), height: 8, degrees: 4, seconds: 3);
}
