/*
 * Builds the popup that lists online players and returns its component, wired to the button that
 * opens it. The tree grows from the inside out: the list and its state line lie in a well, the
 * well in a panel and the panel in a dimmer. The out variables caught on the way then fill the
 * components.
 */
using Pawvale.Engine.UI;
using Pawvale.Hub.UI;
using static Pawvale.Content.Screens.OnlineWidgets;
using static Pawvale.Content.Screens.Theme;

namespace Pawvale.Content.Screens;

internal static class PlayersTemplate
{
    public static PlayersPopup Build(Button openButton)
    {
        Image well = Ui.Panel(Well,
                List(out ColumnLayout rows).Stretched(new(Top: 4, Right: 4)),
                Caption("", 26).Stretched(2 * Gap).As(out Label state))
            .Stretched(new(3 * Gap, 6 * Gap, 3 * Gap, 4.5f * Gap));
        Image panel = Ui.Panel(Panel, well, Heading(Green, Friends, "Players"), CloseButton().As(out Button close))
            .Sized(500, 520).Pinned(Align.Center, 0, -20);
        // Hiding the dimmer hides the panel inside it as well, while the outer box that holds
        // PlayersPopup stays active.
        Image dim = Ui.Panel(Color.Black with { A = 0.75f }, panel).Hidden();
        return Ui.Box("Players popup", dim).SceneObject.Add(new PlayersPopup
        {
            OpenButton = openButton,
            CloseButton = close,
            PopupAppearHideAnimations = panel.SceneObject.Add(new PopupAppearHideAnimations { Graphics = dim.SceneObject }),
            OnlinePlayersList = well.SceneObject.Add(new OnlinePlayersList
            {
                ItemTemplate = PlayerRow,
                ItemsParent = rows.Transform,
                StateText = state,
                PlayersTabNotifications = well.SceneObject.Add(new PlayerConnectionStatusNotifications()),
            }),
        });
    }
}
