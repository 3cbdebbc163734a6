/*
 * Builds the console's telemetry tab in code and ties it to a LumoPulseTabController. Build lays
 * out the cards and the list, gives the controls it captured on the way to the controller, then
 * connects the buttons to the controller's methods.
 */
using Mellowbay.Utils.Debug.Console;
using Pawvale.Engine.UI;
using static Mellowbay.Utils.Debug.Console.ConsoleUi;

namespace Mellowbay.LumoPulsePackage;

public static class LumoPulseTab
{
    /// <summary>For the app to package as <see cref="LumoPulseWrapper.DEBUG_TAB_GAME_OBJECT_NAME"/>.</summary>
    public static Template<ISceneMember> Template => Build;

    private static LumoPulseTabController Build()
    {
        // The out variables are filled while the layout is built, so the controller's initializer
        // can use them. The user button's caption doubles as the ID label.
        LumoPulseTabController tab = Tab(
                Cards(
                    Card("User", Key("User ID").Wide(300).As(out Button user), Note("Click to copy.")),
                    Card("Sampling number",
                        Bar(Field("0 to 1").Wide(160).As(out InputField number), Key("Set").As(out Button set)),
                        Note("An event is sent when its percentage is at least this number."))),
                Note("The configured events, once the service has answered. Click one to see its limits."),
                List(out Transform rows))
            .SceneObject.Add(new LumoPulseTabController
            {
                PercentageInputField = number,
                EventEntry = LogTabs.Row,
                EventContentsParent = rows,
                UserIDText = user.Caption,
            });
        user.Does(tab.OnClickUserId);
        set.Does(tab.SetCurrentValue);
        return tab;
    }
}
