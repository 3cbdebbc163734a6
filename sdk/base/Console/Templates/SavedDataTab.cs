/*
 * Builds the console tab in which a tester saves, loads, deletes and resets snapshots of the saved
 * data. Build makes a panel for each of the two storage types and switches between them; only the
 * online one gets a login form. Panel lays out the widgets, makes its own name prompt and
 * confirmation dialog, and hands them all to a ContentSavedData, which does the actual work.
 * Nothing is kept in static fields: the state lives in the scene objects and in the closures of
 * the click handlers.
 */
using Mellowbay.SavedDataManager;
using Pawvale.Engine.UI;
using static Mellowbay.Utils.Debug.Console.ConsoleUi;

namespace Mellowbay.Utils.Debug.Console;

/// <summary>Two panels, local and online, of which one shows at a time.</summary>
internal static class SavedDataTab
{
    public static SceneObject Build()
    {
        ContentSavedData local = Panel(SnapshotStorageType.Local, login: null);
        ContentSavedData online = Panel(SnapshotStorageType.Online, Login());
        Button toLocal = Key("Local"), toOnline = Key("Online");
        toLocal.Does(() => Choose(isOnline: false));
        toOnline.Does(() => Choose(isOnline: true));
        // Puts panels and highlights into a consistent state before the tab is handed out, since
        // both panels have been built by now and neither has been hidden here.
        Choose(isOnline: false);
        return Tab(
            Bar(toLocal, toOnline, Ui.Spacer(), Note("Loading and resetting take the game back to its title screen.")),
            local,
            online)
            .SceneObject;

        // Derives all four settings from one flag, so the panels cannot both show. With isOnline
        // true, local gets false, online gets true, and only the "Online" button is highlighted.
        void Choose(bool isOnline)
        {
            (local.SceneObject.Active, online.SceneObject.Active) = (!isOnline, isOnline);
            toLocal.Highlight(!isOnline);
            toOnline.Highlight(isOnline);
        }
    }

    private static ContentSavedData Panel(SnapshotStorageType storage, LoginForm? login)
    {
        // Both popups come first because the layout below takes them as children and the "New
        // Snapshot" handler captures the prompt. Each panel has its own pair, so an answer given
        // in one panel cannot reach the other.
        CreateSnapshotPopup prompt = NamePrompt();
        ConfirmationDialogPopup dialog = Confirmation();
        // The out variables are filled while the arguments of Tab are evaluated, which is before
        // the initializer of ContentSavedData reads them. A widget moved out of this expression
        // has to be assigned earlier still.
        ContentSavedData panel = Tab(
                Bar(Key("New Snapshot").Does(() => prompt.SceneObject.Active = true),
                    Key("Refresh").As(out Button refresh),
                    Note("  Sort by"), Choice().As(out Dropdown key), Choice().As(out Dropdown order),
                    Ui.Spacer(),
                    Key("Reset Saved Data").Painted(Brick).As(out Button reset)),
                Line().As(out Label info),
                Ui.Box("Snapshots", List(out Transform rows)).Holding(login is null ? [] : [login]),
                prompt,
                dialog)
            .Padded(0).Named($"{storage} snapshots").SceneObject.Add(new ContentSavedData
            {
                storage_type = storage,
                template_snapshot_entry = Row,
                Popup = dialog,
                info_text = info,
                snapshots_group = rows,
                create_snapshot_popup = prompt,
                sort_parameter_dropdown = key,
                sort_order_dropdown = order,
                refresh_entries_button = refresh,
                login_screen = login,
            });

        // One slip of the finger must not cost the saved game.
        reset.Does(() =>
            dialog.Present("Reset all saved data? Snapshots are kept.", "Cancel", "Reset", null, panel.OnResetClicked));
        return panel;
    }

    /// <summary>
    /// Handed over as template_snapshot_entry without being called, so it serves as a factory: each
    /// call builds a separate row with its own buttons. The clicks are wired last because they are
    /// bound to the row component, which needs the label first.
    /// </summary>
    private static SavedDataSnapshotEntry Row()
    {
        SavedDataSnapshotEntry row =
            Strip(Key("Load").As(out Button load), Line().As(out Label label), Key("Delete").As(out Button delete))
            .SceneObject.Add(new SavedDataSnapshotEntry { Label = label });
        load.Does(row.OnClickLoad);
        delete.Does(row.OnClickDelete);
        return row;
    }

    private static CreateSnapshotPopup NamePrompt()
    {
        // Made ahead of the dialog because the trigger attached to it refers to its own Focus
        // method.
        InputField name = Field("Name");
        CreateSnapshotPopup prompt = Dialog("New snapshot",
                name.With(new EventTrigger { EnabledEvent = name.Focus }),
                Note("No slashes. A name that is taken replaces that snapshot."),
                Answers("Save", Blue, out Button cancel, out Button confirm))
            .SceneObject.Add(new CreateSnapshotPopup { input_field = name, cancel_button = cancel, confirm_button = confirm });
        // Either outcome closes the prompt. The confirmed name is ignored here, so saving under it
        // is left to other subscribers of the event.
        prompt.ConfirmedEvent += _ => prompt.Hidden();
        prompt.CanceledEvent += () => prompt.Hidden();
        return prompt;
    }

    /// <summary>
    /// The component receives the question label and both captions besides the clicks, so one
    /// dialog can put different questions. Panel uses it for the reset, with its own text and
    /// button names.
    /// </summary>
    private static ConfirmationDialogPopup Confirmation()
    {
        ConfirmationDialogPopup dialog = Dialog("Are you sure?", Line().As(out Label question),
            Answers("Confirm", Brick, out Button cancel, out Button confirm))
            .SceneObject.Add(
                new ConfirmationDialogPopup { Label = question, cancel_label = cancel.Caption, confirm_label = confirm.Caption });
        cancel.Does(dialog.Cancel);
        confirm.Does(dialog.Confirm);
        return dialog;
    }

    private static LoginForm Login() => Dialog("Snapshot service",
            Field("Username").As(out InputField user),
            Field("Password", masked: true).As(out InputField password),
            Bar(Line().As(out Label info), Key("Log In").Painted(Blue).As(out Button submit)))
        .Tinted(Night).SceneObject.Add(
            new LoginForm { username_input = user, password_input = password, login_button = submit, info_message = info });

    /// <summary>
    /// Leaves the clicks to the caller: NamePrompt passes the two buttons to its component, while
    /// Confirmation wires them itself. The colour marks only the confirming button.
    /// </summary>
    private static RowLayout Answers(string caption, Color color, out Button cancel, out Button confirm) =>
        Bar(Ui.Spacer(), Key("Cancel").As(out cancel), Key(caption).Painted(color).As(out confirm));
}
