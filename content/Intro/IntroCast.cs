/*
 * Builds the living figures of the title screen: two children who answer a touch, and four pets.
 * IntroScene adopts one Child for each PlayerType and lets AddPets place the pets straight under
 * the scene root. A touch on a child runs Wave on that child's animator. Preparations covers the
 * same close-up meshes that the builders ask for, so a new model has to go into both.
 */
using Pawvale.Content.Art;
using Pawvale.Content.Art.Kit;
using Pawvale.Content.Screens;
using Pawvale.Intro;
using Pawvale.Player;
using Pawvale.Shared;
using Pawvale.Utils;

namespace Pawvale.Content.Intro;

/// <summary>Who waits on the intro's island: the two children, with pets to either side.</summary>
internal static class IntroCast
{
    private const float ChildSpacing = 3;
    private const float ChildScale = 1.15f;

    /// <summary>
    /// The order counts as well as the places: AddPets takes the animation speed from the index,
    /// from 0.85 for the first pet to 1.12 for the fourth.
    /// </summary>
    private static readonly (PetType Family, int Id, Vector3 Place)[] Pets =
    [
        (PetType.Coconut, 1, new(-3.45f, 0, -1.5f)),
        (PetType.CavePet, 6, new(-5.6f, 0, 0)),
        (PetType.CavePet, 2, new(3.6f, 0, -1.5f)),
        (PetType.Coconut, 3, new(5.8f, 0, 0.3f)),
    ];

    private static readonly Mesh Halo =
        (Shapes.Ring(1.05f, 0.09f).Paint(Palette.Gold) + Shapes.Cylinder(1.05f, 0.02f).Paint(Palette.Lemon))
        .At(0, 0.04f, 0).Glow(0.6f).ToMesh(0.003f);

    public static IEnumerable<Action> Preparations =>
    [
        Halo.Prepare,
        .. Pets.Select(pet => PetLooks.Of(pet.Family, pet.Id)).Concat([Children.Boy, Children.Girl])
            .Select(model => (Action)(() => model.CloseUpMesh.Prepare())),
    ];

    public static IntroCharacter Child(PlayerType type)
    {
        // The sign mirrors what differs between the two: -1 puts the boy at x = -1.5, turned to
        // 170 degrees, and 1 puts the girl at 1.5, turned to 190.
        float side = type == PlayerType.Boy ? -1 : 1;
        var root = new SceneObject($"{type}") { Tag = Tags.INTERACTABLE_TAG }.At(side * ChildSpacing / 2, 0, -1);
        // The trigger is 2.6 wide against a spacing of 3, so a gap of 0.4 keeps the two touch
        // areas apart.
        root.Add(new BoxCollider { Size = new(ChildSpacing - 0.4f, 3.4f, 1), Center = Vector3.Up * 1.6f, IsTrigger = true });
        root.Add(new BlobShadow { Radius = 0.8f });
        Figure figure = root.Adopt((type == PlayerType.Boy ? Children.Boy : Children.Girl).Build(closeUp: true))
            .Turned(0, 180 + side * 10, 0).Scaled(ChildScale);

        // Two children who breathed and blinked as one would look like puppets.
        figure.Animator.Speed = 1 + side * 0.07f;

        SceneObject indicator = root.Child("Chosen").Hidden();
        indicator.Child("Halo").AddModel(Halo).SceneObject
            .Add(new ScaleInOnEnable { Duration = 0.3f, ScaleCurve = t => Ease.OutQuad.Apply(t) });
        var tick = new SceneObject("Picture").Add(new SpriteRenderer { Sprite = Icons.Check, Size = new(0.75f) });
        indicator.Child("Tick", new(side * 1.05f, 2.9f, -0.6f)).Bobbing(tick, height: 0.1f, degrees: 8, seconds: 1.6f);

        var character = root.Add(new IntroCharacter { PlayerType = type, SelectionIndicator = indicator });
        character.TouchStart += _ => Wave(character, figure.Animator);
        return character;
    }

    public static void AddPets(SceneObject root)
    {
        foreach ((int index, (PetType family, int id, Vector3 place)) in Pets.Index())
        {
            SceneObject pet = root.Child("Pet", place).Turned(0, 180 + place.X * 5, 0);
            pet.Add(new BlobShadow { Radius = 0.7f });
            pet.Adopt(PetLooks.Of(family, id).Build(closeUp: true)).Animator.Speed = 0.85f + 0.09f * index;
        }
    }

    private static void Wave(IntroCharacter child, Animator animator)
    {
        const string waving = nameof(PlayerAnimation.ClickReaction);
        // A second touch may come during a wave. Without this, the earlier return to Stand would
        // still be pending and would cut the new wave short.
        child.StopRoutines();
        animator.CrossFade(waving, 0.1f);
        child.After(Children.Girl.Clip(waving).Length, () => animator.CrossFade(nameof(PlayerAnimation.Stand), 0.1f));
    }
}
