/*
 * Covers buying and hatching an egg and the popup that shows its chances. The first test plays in
 * the hub with two fingers, so that a purchase happens while the egg is still held; the second
 * builds the popup alone and checks its cards, fills and width.
 */
using Pawvale.Content.Screens;
using Pawvale.Eggs;
using Pawvale.Pets;
using Pawvale.Shared;
using static Pawvale.Rig.HubVisit;

namespace Pawvale.Tests.Eggs;

public class EggTests
{
    [Fact]
    public void A_finger_that_leaves_the_egg_in_flight_counts_as_a_tap_and_does_not_strand_it() =>
        Install.Once(Apps.Hub(), game =>
        {
            EggBase egg = Begin(game).EggOf(AreaType.Beach1);
            // The popup must have finished its tween, or the aim at its button would be taken
            // while it moves.
            game.Until(() => egg.EggPopup.SceneObject.Active && !egg.EggPopup.Pivot.IsTweening);
            // Finger 0 holds the egg while finger 1 buys it; the release then comes with the egg
            // already in flight.
            game.Press(game.AimAt(egg));
            game.Tap(game.AimAt(egg.EggPopup.BuyButton), finger: 1);
            game.Release();

            // The collider coming back on marks the end of the flight. A stranded egg would run
            // into the time limit.
            game.Until(() => egg.Collider.Enabled, seconds: 1.5f);
            game.Tap(egg);
            game.Wait(0.5f);
            // One tap after landing is not enough to hatch, and the egg must be back at its normal
            // size.
            Assert.Equal((0, Vector3.One), (SavedPets.GetPetCount(), egg.Transform.LocalScale));
            game.Tap(egg);
            Assert.Equal(1, SavedPets.GetPetCount());
        });

    [Fact]
    public void The_popup_fits_its_cards_rounds_halves_to_even_and_refuses_too_many() => Install.Once(Apps.SdkAlone, game =>
    {
        EggPopup popup = new SceneObject("Stand").Spawn().Adopt(EggPopupTemplate.Build());
        static PetUIObjectData[] Cards(params float[] chances) =>
            [.. chances.Select(chance => new PetUIObjectData(null, Color.White, null, chance, 1))];

        game.Log.ExpectError("EggPopup: Not enough slots for the data");
        popup.Show(Cards(1, 2, 3, 4), enoughGold: true);
        Assert.False(popup.SceneObject.Active);

        popup.Show(Cards(12.5f, 13.5f, 50), enoughGold: true);
        // 12.5 rounds to 12 and 13.5 to 14, both to the even neighbour. The fill shows 0.15 for
        // either, while 50 gives exactly 0.5.
        Assert.Equal([("12%", 0.15f), ("14%", 0.15f), ("50%", 0.5f)],
            popup.Slots.Select(card => (card.DropChance.Text, card.ChanceRadialFill.FillAmount)));

        popup.ExtendPopup(4);
        Assert.Equal(4 * popup.GridLayoutGroup.CellSize.X + 2 * popup.GridLayoutGroup.Spacing.X, popup.PanelMain.Width);
    });
}
