/*
 * Puts the console together and ties its parts to DebugConsole. Build makes the tab area, the
 * header and the command line, sets them on one canvas and adds DebugConsole with references to
 * them. The single tabs are not made here: DebugConsole receives their building methods as
 * templates. The overlay and the command line start out hidden, while the tap area stands outside
 * both and so does not depend on their visibility.
 */
using Pawvale.Engine.UI;
using static Mellowbay.Utils.Debug.Console.ConsoleUi;

namespace Mellowbay.Utils.Debug.Console;

/// <summary>The console's canvas: the tap area, the overlay with its header and its tab buttons, and the command line.</summary>
public static class ConsoleTemplate
{
    /// <summary>Above the game and the cover of an opening ad.</summary>
    private const int SortOrder = 1000;

    private const float TapAreaSize = 100;
    private const float HeaderHeight = 56;

    /// <summary>It belongs under the SDK's root.</summary>
    public static DebugConsole Build()
    {
        Console tabs = Tabs(out Button close);
        Label info = Ui.Label("", Body with { Size = 13, Wrap = false });
        // The header only shows text, so it lets pointers through to what lies behind it. It is 56
        // - 2 = 54 high, which leaves a gap of 2 above the row of tab buttons.
        RowLayout header = Ui.Row(0, info).Padded(Insets.Symmetric(10, 0)).Sized(330, HeaderHeight - 2).Pinned(Align.Top)
            .With(new Image { Sprite = Rounded, Color = Night with { A = 0.85f }, CatchesPointers = false });
        UiRect overlay = Ui.Box("Overlay", tabs, header).Hidden();

        InputField field = Field("Command line").Stretched(Gap);
        Input input = Ui.Panel(Rounded, Slate, field).Named("Input").Hidden().SceneObject.Add(new Input());
        // Fits between the bar's keys: Tabs ends at 8 + 92 = 100, and the box begins at 104 and
        // stops 196 before the right edge. The middle of that space lies (104 - 196) / 2 = -46
        // from the middle of the parent, hence the offset.
        input.Stretched(new(Left: 104, Right: 196)).Tall(Console.BottomMargin).Pinned(Align.Bottom, (104 - 196) / 2f);

        Canvas canvas = Ui.Canvas("Debug console", SortOrder,
            Ui.New("Tap area", new ActionButton()).Sized(TapAreaSize, TapAreaSize).Pinned(Align.TopLeft), overlay, input);
        DebugConsole console = canvas.SceneObject.Add(new DebugConsole
        {
            input = input,
            console = tabs,
            input_field = field,
            ConsoleContainer = overlay.SceneObject,
            TxtGameInfo = info,
            content_ads_template = AdTabs.Ads,
            content_versions_template = LogTabs.Versions,
            content_logs_template = LogTabs.Logs,
            content_stats_template = AdTabs.Stats,
            content_sdk_debugging_template = LogTabs.SdkSwitches,
            content_sdk_debugging_logs_template = LogTabs.SdkLogs,
            content_integration_tests_template = LogTabs.IntegrationTests,
            content_saved_data_template = SavedDataTab.Build,
            content_general_template = GeneralTab.Build,
            content_ab_template = ABTab.Build,
        });
        // Tabs makes the close key before the console exists, so the key comes out as a parameter
        // and is wired here.
        close.Does(() => console.Close(""));
        return console;
    }

    private static Console Tabs(out Button close)
    {
        RowLayout buttons = Ui.Row(4).Padded(Insets.Symmetric(Gap, 0));
        // Hangs directly under the header: it starts 56 below the top and takes what TopMargin has
        // left.
        Image backdrop = Ui.Panel(Night, Ui.ScrollView(buttons, ScrollAxes.Horizontal)
            .Tall(Console.TopMargin - HeaderHeight).Pinned(Align.Top, 0, -HeaderHeight)).Hidden();
        UiRect root = Ui.Box("Tabs",
            backdrop,
            Ui.Box("Contents").As(out UiRect contents),
            Bar(Key("Tabs", Lamp().Hidden().As(out Image mark)).Painted(Blue).Wide(92).As(out Button toggle),
                    Ui.Spacer(),
                    Key("Clear Mark").As(out Button clear),
                    Key("Close").As(out close))
                .Padded(Gap).Backed(null, Slate).Tall(Console.BottomMargin).Pinned(Align.Bottom));

        Console tabs = root.SceneObject.Add(new Console
        {
            WarningImage = mark,
            Backdrop = backdrop.SceneObject,
            navigation_menu = buttons.Transform,
            tab_instantiate_object = contents,
            ButtonTemplate = TabButton,
        });
        toggle.Does(tabs.ShowHideButtons);
        clear.Does(tabs.ClearIndicator);
        return tabs;
    }

    private static ConsoleButton TabButton()
    {
        Button key = Key("", Lamp().Hidden().As(out Image mark));
        return key.SceneObject.Add(new ConsoleButton { Button = key, WarningImage = mark, Text = key.Caption });
    }
}
