/*
 * Builds the tab for build information, the performance window, the game speed and the touch
 * areas, and hands its controls to ContentGeneral. The key that switches the performance window
 * goes to ContentGeneral as a control and gets no handler here. The other keys are wired after the
 * component is made, because their handlers call its methods.
 */
using Mellowbay.PerformanceMonitor;
using Pawvale.Engine.UI;
using static Mellowbay.Utils.Debug.Console.ConsoleUi;

namespace Mellowbay.Utils.Debug.Console;

internal static class GeneralTab
{
    private const float SpeedStep = 0.25f;

    public static ContentGeneral Build()
    {
        ContentGeneral tab = Tab(
                Cards(
                    Card("Build", Text().As(out Label build), Key("Copy Info").Wide(110).As(out Button copy)),
                    Card("Performance",
                        Note("Frame rate and memory in a small window over the game, also at the next launch."),
                        Bar(
                            Key(ContentGeneral.TEXT_DISABLED).Wide(150).As(out Button popUp),
                            Key("Hide Pop Up").As(out Button hide)))),
                Cards(
                    Card("Game speed",
                        Note("From a quarter to five times the usual."),
                        Bar(Key("Slower").As(out Button slower), Field("Speed").Wide(100).As(out InputField speed),
                            Key("Faster").As(out Button faster))),
                    Card("Touch areas",
                        Note("Marks where each of the game's buttons can be pressed."),
                        Bar(Key("Show Areas").As(out Button show), Key("Remove Areas").As(out Button remove)))))
            .SceneObject.Add(new ContentGeneral
            {
                PerformanceMonitorEnableButton = popUp,
                PerformanceMonitorEnableButtonText = popUp.Caption,
                BuildInfoText = build,
                CopyInfoText = copy.Caption,
                PopUpTemplate = PerformanceTemplate.Build,
                HitboxAreaTemplate = Hitbox,
                GameSpeedInput = speed,
            });
        copy.Does(tab.CopyInfo);
        hide.Does(tab.DisablePopUp);
        // The sign is given here: a press of Slower hands over -0.25, and one of Faster 0.25.
        // Lambdas are needed because Does takes an action without arguments.
        slower.Does(() => tab.DecreaseGameSpeed(-SpeedStep));
        faster.Does(() => tab.IncreaseGameSpeed(SpeedStep));
        show.Does(tab.TryShowAllButtonsClickArea);
        remove.Does(tab.RemoveAllHitboxes);
        return tab;
    }

    /// <summary>
    /// An opacity of 0.45 lets the button under the mark show through, and stretching makes the
    /// mark as large as the parent it is put in.
    /// </summary>
    private static Image Hitbox() => Ui.Image(null).Tinted(Color.Hex(0xFF00C8, 0.45f)).Stretched().Floating().Named("Touch area");
}
