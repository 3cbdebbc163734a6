/*
 * Builds the collection popup: a scrolling well of pet tiles below a band that shows either the
 * team or the defenders. Team and Defenders follow one pattern, a row of slots on the left of a
 * band, figures on its right and a heading on top, and each returns the display component that
 * owns those parts. Build places both in the panel and wires them, the tile factory and the power
 * label into CollectionPopup.
 */
using Pawvale.Content.Actors;
using Pawvale.Content.Art.Kit;
using Pawvale.Content.World;
using Pawvale.Engine.UI;
using Pawvale.Hub.UI.Collection;
using static Pawvale.Content.Screens.Theme;

namespace Pawvale.Content.Screens;

/// <summary>The collection popup. It is low enough to grow by a fifth on the widest screens.</summary>
internal static class CollectionTemplate
{
    private const float Width = 1004, Height = 560;
    private const float Rim = 3 * Gap;
    /// <summary>
    /// The tile well starts 1.5 Gap below the band, at 40 + 152 + 1.5 Gap from the panel's top, so
    /// a taller band takes its height from the tiles.
    /// </summary>
    private const float BandTop = 40, BandHeight = 152;
    private const float FiguresWidth = 400;

    private static readonly Sprite TeamBand = Hollow(Color.Hex(0xC4EE96));
    private static readonly Sprite DefenceBand = Hollow(Color.Hex(0xB5DEFF));

    /// <summary>
    /// The ends are half circles of radius 16 in a height of 32. The side insets keep them whole
    /// and leave 8 of the 40 units to stretch.
    /// </summary>
    private static readonly Sprite BarFill = Pen.Picture(40, 32,
        Pen.Fill(Pen.Box(0, 0, 40, 32, 16), Palette.Lime, Palette.Grass) + Pen.Shine("M14 8h12"), Insets.Symmetric(16, 0));

    /// <summary>
    /// What the popup shows beyond the shared icons and theme, to be read ahead: otherwise its first opening waits for the
    /// reading.
    /// </summary>
    public static IEnumerable<Sprite> Sprites =>
        [Panel, TeamBand, DefenceBand, BarFill, Green.Wide, Blue.Wide, Red.Round, .. PetWidgets.Sprites];

    public static CollectionPopup Build()
    {
        // Team and defenders occupy the same place at the top of the panel. Each display gets its
        // own Title and Content objects, so that one pair can be shown while the other is off.
        ActivePetsDisplay team = Team(out Label power);
        DefenderPetsDisplay defenders = Defenders();
        Image panel = Ui.Panel(Panel,
            PetWidgets.TileWell(out GridLayout tiles)
                .Stretched(new(Rim, BandTop + BandHeight + 1.5f * Gap, Rim, Rim + 1.5f * Gap)),
            team,
            defenders,
            CloseButton().As(out Button close));
        // CollectionPopup goes on the very panel that is hidden here, so it starts out hidden
        // together with what it drives.
        panel.Named("Collection popup").Sized(Width, Height).Pinned(Align.Center, 0, -20).Hidden();
        return panel.SceneObject.Add(new CollectionPopup
        {
            ActivePetsDisplay = team,
            DefenderPetsDisplay = defenders,
            PowerText = power,
            CloseButton = close,
            TileTemplate = PetWidgets.Tile,
            TileParent = tiles.Transform,
            Group = panel.SceneObject.Add(new CanvasGroup()),
        });
    }

    private static ActivePetsDisplay Team(out Label power)
    {
        // The bolt is larger than its capsule on purpose: 104 wide and centred 14 in from the left
        // edge, it stands out 38 beyond it, and 14 above and below the height of 76.
        Image total = Capsule(Bed, 260, 76).Pinned(Align.Center, 16, 0).Holding(
            Icon(Icons.Bolt, 104).CenteredOn(Align.Left, 14, 0),
            Text("", 48).Stretched(new(Left: 64, Right: 24)).As(out power));
        Image band = Band(TeamBand, PetTemplates.TeamSize, out PetUIItem[] slots).Holding(Figures(total));
        Image title = Heading(Green, Icons.Paw, "My team");
        return Ui.Box("Team", band, title).SceneObject.Add(new ActivePetsDisplay
        {
            Title = title.SceneObject,
            Content = band.SceneObject,
            SlotBackground = PetWidgets.SlotBackground,
            PetSlots = slots,
        });
    }

    private static DefenderPetsDisplay Defenders()
    {
        DefenceProgressDisplay progress = Progress();
        // The slots are built once, so there must be enough for the island with the most. An
        // island without a defence counts as 0: slot counts of 3, none and 5 would give 5. Max
        // throws if there are no islands at all.
        int mostSlots = Archipelago.Islands.Max(island => island.Defence?.SlotCount ?? 0);
        Image band = Band(DefenceBand, mostSlots, out PetUIItem[] slots).Holding(progress);
        Image title = Heading(Blue, Icons.Shield, "Defenders");
        return Ui.Box("Defenders", band, title).SceneObject.Add(new DefenderPetsDisplay
        {
            Title = title.SceneObject,
            Content = band.SceneObject,
            SlotBackground = PetWidgets.SlotBackground,
            PetSlots = slots,
            DefenceProgressDisplay = progress,
        });
    }

    /// <summary>Our power against theirs, over a bar that fills toward the shield.</summary>
    private static DefenceProgressDisplay Progress() => Figures(
            Figure(Icons.Bolt, out Label power).Pinned(Align.TopLeft, 2 * Gap, -3 * Gap),
            Figure(Icons.Monster, out Label health).Pinned(Align.TopRight, 0, -3 * Gap),
            Capsule(Bed, FiguresWidth - 4 * Gap, 42).Pinned(Align.BottomLeft, 0, 2.5f * Gap).Holding(
                Ui.Image(BarFill).Filled(FillShape.Horizontal).Stretched(new(5, 5, 16, 5)).As(out Image bar),
                Icon(Icons.Secure, 68).CenteredOn(Align.Right, -2, 0)))
        .SceneObject.Add(new DefenceProgressDisplay { TotalPowerText = power, TotalHealthText = health, ProgressImage = bar });

    /// <summary>
    /// The icon of 58, centred 10 in, ends at 39, and the number starts at 42, just clear of it.
    /// </summary>
    private static Image Figure(Sprite icon, out Label number) => Capsule(Bed, 172, 46).Holding(
        Icon(icon, 58).CenteredOn(Align.Left, 10, 2), Text("", 28).Stretched(new(Left: 42, Right: 14)).As(out number));

    /// <summary>
    /// Both bands keep their figures in a block of this width, set Rim in from the right, so the
    /// slots must end before it.
    /// </summary>
    private static UiRect Figures(params ReadOnlySpan<ISceneMember> parts) =>
        Ui.Box("Figures", parts).Wide(FiguresWidth).Pinned(Align.Right, -Rim, 0);

    /// <summary>
    /// The band is 1004 - 6 Gap wide. With the figures' 400, their Rim and the slots' own start at
    /// 2 Gap taken off, 604 - 11 Gap remain for the slots, at 104 each and 1.5 Gap between. Check
    /// this before raising the team size or an island's slot count.
    /// </summary>
    private static Image Band(Sprite look, int slotCount, out PetUIItem[] slots) =>
        Ui.Panel(look, PetWidgets.SlotRow(slotCount, out slots).Pinned(Align.Left, 2 * Gap, -2))
            .Sized(Width - 2 * Rim, BandHeight).Pinned(Align.Top, 0, -BandTop);
}
