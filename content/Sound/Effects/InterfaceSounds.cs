/*
 * Maps interface, crafting, reward and egg sounds to recipes that synthesize them in code. Each
 * recipe pairs a few settings with a function that layers instrument notes and foley noises on the
 * track it is handed, so building the table runs none of those functions. Notes are written as
 * text: a space moves on one step, a dot lets a step pass in silence, and a plus sounds notes
 * together. Timing between layers is kept by hand, through start times that match the steps of
 * another layer.
 */
using Pawvale.Content.Sound.Synth;
using Pawvale.Sound.Data;
using static Pawvale.Content.Sound.Synth.Foley;
using static Pawvale.Content.Sound.Synth.Instruments;
using static Pawvale.Content.Sound.Synth.Loudness;
using static Pawvale.Sound.Data.GameSounds;

namespace Pawvale.Content.Sound.Effects;

/// <summary>Buttons, popups and rewards. What opens or is gained rises; what closes or is refused falls.</summary>
internal static class InterfaceSounds
{
    /// <summary>
    /// All five belong to the C major pentatonic scale, as do the melodies these are scattered
    /// over, so none of them clashes whenever it falls. A replacement should keep to c, d, e, g and
    /// a.
    /// </summary>
    private const string Sparkles = "c7 d7 e7 g6 a6";

    /// <summary>
    /// Where Variants is set, each Pick offers exactly that many choices, so change both together.
    /// A late layer's start is often step times position: LevelupPopupAppear's last chord is at
    /// position 6, counting from 0 and including the dot, so 6 * 0.09 = 0.54, where the bell
    /// enters. In EggOpen the marimba starts at 0.1, and 0.1 + 6 * 0.08 = 0.58 does the same.
    /// LevelupPetAppear and RecipeFound share the step 0.085, which brings both final chords to 5 *
    /// 0.085 = 0.425. A key entered twice would silently keep the later recipe.
    /// </summary>
    public static Dictionary<GameSounds, Recipe> Recipes() => new()
    {
        [GeneralClick] = new(0.22f, Ordinary, t => t
            .Play(Pop, t.Pick("g5", "a5", "e5")).Play(WoodBlock, "c6", 0.25f))
        { Variants = 3 },
        [UIPopUpShow] = new(0.55f, Ordinary, t => t
            .Add(Whoosh(0.2f, 600, 2200), 0.4f).Play(Pop, "c5").Play(Marimba, ". g5 c6", 0.7f)),
        [UIPopUpHide] = new(0.45f, Frequent, t => t
            .Add(Whoosh(0.2f, 2000, 500), 0.4f).Play(Marimba, "g5", 0.6f).Play(Pop, ". c5")),
        [BuildingOpen] = new(0.7f, Ordinary, t => t.Play(Pluck, "c4 g4 c5 e5", step: 0.045f).Play(Pop, "g5", 0.8f, at: 0.16f)),
        [BuildItemAdd] = new(0.45f, Ordinary, t => t
            .Play(Pop, "g4").Play(Marimba, t.Pick(". e5 g5", ". g5 a5"), 0.8f))
        { Variants = 2 },
        [BuildItemRemove] = new(0.4f, Ordinary, t => t
            .Play(Marimba, t.Pick("g5", "e5"), 0.7f).Play(Pop, ". d5 a4"))
        { Variants = 2 },
        [NotEnough] = new(0.6f, Ordinary, t => t.Add(Boing(0.14f, "e4 e4")).Add(Boing(0.28f, "d4 c4 c4"), at: 0.17f)),
        [TransitionOnClick] = new(1.1f, Ordinary, t => t
            .Add(Whoosh(0.6f, 400, 1500, 3200), 0.7f).Play(Pluck, "c5 d5 e5 g5 a5 c6", 0.7f, step: 0.05f)
            .Play(Bell, "e6", 0.4f, at: 0.3f)),

        [CraftingOpen] = new(0.6f, Ordinary, t => t.Play(WoodBlock, "c5 g5").Play(Pluck, ". . c5+e5", 0.6f)),
        [CraftingSelect] = new(0.35f, Ordinary, t => t.Play(Marimba, "a5").Play(Pop, "d5", 0.5f)),
        [CraftingCraft] = new(1.1f, Ordinary, t => t.Play(Metal, "g5 g5", step: 0.16f).Play(Bell, "c6+e6", 0.5f, at: 0.34f)),

        [LevelupClickCollect] = new(0.45f, Frequent, t => t
            .Play(Bell, t.Pick("g6 c7", "a6 d7", "e6 a6"), step: 0.055f).Play(Metal, "g6", 0.25f))
        { Variants = 3 },
        [ShowBonus] = new(0.8f, Frequent, t => t.Play(Bell, t.Pick("e6 g6 a6 c7", "d6 e6 g6 d7"), step: 0.06f)) { Variants = 2 },
        [LevelupPopupAppear] = new(1.5f, Reward, t => t
            .Play(SteelPan, "g4 c5 e5 g5 . e5 c5+g5+c6", step: 0.09f).Play(Bell, "e6", 0.5f, at: 0.54f)),
        [LevelupPopupDisappear] = new(0.7f, Ordinary, t => t.Play(Marimba, "c6 g5 e5 c5").Add(Whoosh(0.35f, 2400, 500), 0.4f)),

        // An island's lock plays these two together: a low fanfare, and a high shimmer that rings on above it.
        [LevelupPetAppear] = new(1.5f, Reward, t => t
            .Play(Drum, "c3").Play(Marimba, "c4+g4 . e4+c5 g4+e5 . c5+e5+g5", 0.7f, step: 0.085f)
            .Play(Pluck, "c3+g3", 0.6f, 0.425f, 0.4f)),
        [RecipeFound] = new(1.7f, Ordinary, t => t
            .Play(Bell, "g5 a5 c6 d6 e6 g6+c6", step: 0.085f).Scatter(7, Bell, Sparkles, 0.3f, 0.5f, 1.1f)),
        [Conffeti] = new(2.1f, Reward, t => t
            .Add(Crunch(0.25f, 1600)).Play(Drum, "c3").Scatter(12, Pop, "c5 e5 g5 a5 c6", 0.6f, 0.03f, 0.9f)
            .Play(SteelPan, "c5+e5 c5+e5 c5+e5 d5+g5 . e5+a5 . e5+g5+c6", 0.55f, 0.1f, 0.1f)
            .Scatter(8, Bell, Sparkles, 0.25f, 0.8f, 1.5f)),

        [EggSelect] = new(1f, Ordinary, t => t
            .Add(Whistle(0.4f, Curves.Glide("c5 e5 c6")), 0.6f).Add(Whoosh(0.45f, 600, 2800), 0.5f)
            .Play(Bell, "c6 e6 g6", 0.5f, at: 0.22f)),
        [EggTap] = new(0.35f, Ordinary, t => t
            .Play(WoodBlock, t.Pick("g5", "a5", "c6")).Play(Marimba, t.Pick("g4", "a4", "c5"), 0.4f)
            .Add(Crunch(0.03f, 3200), 0.7f, 0.02f).Add(Crunch(0.04f, 2600), 0.5f, t.Pick(0.06f, 0.075f, 0.05f)))
        { Variants = 3 },
        [EggOpen] = new(2.1f, Reward, t => t
            .Add(Crunch(0.12f, 2600)).Play(Pop, "c5", 1.2f).Scatter(4, WoodBlock, "c6 e6 g6", 0.4f, 0.02f, 0.2f)
            .Play(Marimba, "c5 e5 g5 c6 . g5 c5+e5+c6", 0.7f, 0.1f, 0.08f).Play(Bell, "e6+g6", 0.4f, at: 0.58f)
            .Play(Pad, "c4+g4+e5", 0.14f, 0.3f, 0.9f).Scatter(9, Bell, Sparkles, 0.25f, 0.65f, 1.4f)),
    };
}
