/*
 * Builds the pet tile and the wells, rows and slot groups made of it. Tile stacks every layer that
 * a pet may need and hands them to a PetUIItem, which switches and fills them later. SlotRow makes
 * a fixed number of tiles at once, while TileWell starts empty and takes tiles through the Tile
 * factory passed to its owner. The static pictures are drawn once and shared by the tiles.
 */
using Pawvale.Content.Art.Kit;
using Pawvale.Engine.UI;
using Pawvale.Hub.UI.Collection;
using static Pawvale.Content.Art.Kit.Palette;
using static Pawvale.Content.Screens.Pen;

namespace Pawvale.Content.Screens;

/// <summary>The pet tile, and the grids and rows that are made of it.</summary>
public static class PetWidgets
{
    public const float TileSpacing = 1.5f * Theme.Gap;

    private const float MarkSize = 32;
    private const float PowerHeight = 28;

    /// <summary>
    /// The three cards have the same outline, so a coloured card laid over the plain one covers it
    /// completely.
    /// </summary>
    private static readonly Sprite PlainCard = Card(Snow, Color.Hex(0xFFE9C4));
    private static readonly Sprite TeamCard = Card(Color.Hex(0xE2FBB0), Color.Hex(0x86DC5E));
    private static readonly Sprite DefenderCard = Card(Ice, Color.Hex(0x86C2FA));

    private static readonly ControlLook TileLook = ControlLook.Standard with { DisabledTint = new(0.9f, 0.9f, 0.95f) };

    private static readonly Sprite AddMark =
        Icon(Inked(Disc(50, 50, 41), Snow, ink: 8) + Line("M32 50h36M50 32v36", Grass, 14));

    /// <summary>
    /// Must stay above SlotBackground and BlankSlot, whose initialisers read it through Slot; below
    /// them it would still be zero. The shapes in Slot and Card repeat 104 and 120 as plain numbers
    /// and have to change along with it.
    /// </summary>
    public static Vector2 TileSize { get; } = new(104, 120);

    /// <summary>It has a plus in the middle, which a pet covers.</summary>
    public static Sprite SlotBackground { get; } = Slot(Line("M40 54h24M52 42v24", Sand.Darker(0.15f), 9));

    private static Sprite BlankSlot { get; } = Slot("");

    /// <summary>All that a tile or a slot may show but its pet, the shared icons and the theme.</summary>
    public static IEnumerable<Sprite> Sprites =>
    [
        PlainCard, TeamCard, DefenderCard, AddMark, SlotBackground, BlankSlot,
        .. Rarities.Visuals.Data.Select(rarity => rarity.Sprite),
    ];

    /// <summary>
    /// Makes a whole new tile on each call, which lets it serve as a factory for grids as well as
    /// rows. The pet and power are left empty here.
    /// </summary>
    public static PetUIItem Tile()
    {
        // The order is the drawing order. The plus comes first, so the team card covers it and
        // shows its own check in the same corner. The pet lies over the cards, the badge over the
        // pet, and the shield and minus over everything.
        Image background = Ui.Panel(PlainCard,
            Corner(AddMark).As(out Image selectionMarker),
            Ui.Image(TeamCard).Stretched().Holding(Corner(Icons.Check)).Hidden().As(out Image selectionFill),
            Ui.Image(DefenderCard).Stretched().Hidden().As(out Image defendFill),
            Ui.Image(null).Stretched(new(Left: 10, Top: 8, Right: 10, Bottom: PowerHeight)).As(out Image pet),
            Ui.Box("Badge",
                Theme.Icon(Icons.Bolt, 24).Pinned(Align.BottomLeft, 7, 8),
                Theme.Text("", 21).FillWidth().Tall(PowerHeight).Pinned(Align.Bottom, 0, 7).As(out Label power),
                Theme.Icon(null, MarkSize).CenteredOn(Align.TopLeft, 16, -15).As(out Image rarity)).As(out UiRect badge),
            Corner(Icons.Shield).Hidden().As(out Image defenderMarker),
            Corner(Icons.Minus).Hidden().As(out Image removeMarker));
        // Narrows the number by 30 on the left, where the bolt stands, and by 10 on the right.
        // These are changes relative to the offsets already there, so they have to follow the
        // FillWidth, Tall and Pinned calls above.
        power.UiRect.OffsetMin += new Vector2(30, 0);
        power.UiRect.OffsetMax -= new Vector2(10, 0);

        // The button wraps the whole background, so the tile can be pressed anywhere on its card.
        Button button = Ui.Button(background.Named("Pet tile").Sized(TileSize.X, TileSize.Y));
        button.Look = TileLook;
        return button.SceneObject.Add(new PetUIItem
        {
            Button = button,
            Background = background,
            PetImage = pet,
            RarityBadge = badge.SceneObject,
            RarityImage = rarity,
            PowerText = power,
            SelectionFill = selectionFill,
            DefendFill = defendFill,
            SelectionMarker = selectionMarker.SceneObject,
            DefenderMarker = defenderMarker.SceneObject,
            RemoveMarker = removeMarker.SceneObject,
        });
    }

    /// <summary>A hollow that fills its parent, with room for tiles that scroll.</summary>
    public static Image TileWell(out GridLayout tiles) => Ui.Panel(Theme.Well,
        Ui.ScrollView(
            Ui.Grid(TileSize, TileSpacing).Padded(2 * Theme.Gap).As(out tiles), ScrollAxes.Vertical, Inky with { A = 0.45f })
            .Stretched(new(Top: 4, Right: 4)));

    /// <summary>
    /// The array handed out holds the same tiles that the row contains, in order from the left. A
    /// count of 0 gives an empty row and a negative one throws.
    /// </summary>
    public static RowLayout SlotRow(int count, out PetUIItem[] slots) =>
        Ui.Row(TileSpacing, slots = [.. Enumerable.Range(0, count).Select(_ => Tile())]);

    /// <summary>A scrolling grid of pets that fills its parent.</summary>
    public static PetsUICollection Collection() =>
        TileWell(out GridLayout tiles).SceneObject
            .Add(new PetsUICollection { TileTemplate = Tile, TileParent = tiles.Transform });

    /// <summary>Slots that are someone else's to fill show neither a plus nor a minus.</summary>
    public static SelectedPetsUICollection Slots(int count, bool areOwn = true)
    {
        RowLayout row = SlotRow(count, out PetUIItem[] slots);
        // The minus is scaled to nothing instead of being hidden, because a scale of 0 keeps it
        // out of sight even if the marker is switched on later.
        foreach (PetUIItem slot in slots)
            slot.RemoveMarker.Scaled(areOwn ? 1 : 0);
        return row.SceneObject
            .Add(new SelectedPetsUICollection { SlotBackground = areOwn ? SlotBackground : BlankSlot, Slots = slots });
    }

    /// <summary>
    /// The inner box lies 4 inside the ink and its radius is 4 smaller, 18 against 22. The mark
    /// comes last, on top of the fill, and may be an empty string.
    /// </summary>
    private static Sprite Slot(string mark) =>
        Picture(TileSize.X, TileSize.Y, Fill(Box(0, 0, 104, 120, 22), Inky) + Fill(Box(4, 4, 96, 112, 18), Snow, Cream) + mark);

    /// <summary>
    /// The mark is centred 14 in from the corner and is 32 wide, so it juts out 2 beyond the tile's
    /// edges.
    /// </summary>
    private static Image Corner(Sprite mark) => Theme.Icon(mark, MarkSize).CenteredOn(Align.TopRight, -14, -14);

    /// <summary>
    /// The pale disc is centred across the card, at 52 of 104, and sits behind the pet to set it
    /// off.
    /// </summary>
    private static Sprite Card(Color top, Color bottom) => Picture(104, 120,
        Fill(Box(0, 0, 104, 120, 22), Inky) + Fill(Box(4, 4, 96, 112, 18), top, bottom)
            + Fill(Disc(52, 52, 36), Color.White with { A = 0.5f }));
}
