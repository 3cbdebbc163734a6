/*
 * Drives an input field, a toggle and a dropdown with simulated keys and presses, then checks
 * their text and the events they raised. Both tests subscribe before they act and collect the
 * events in a list, so a missing, extra or misplaced event fails the same comparison.
 */
using Pawvale.Engine.UI;
using static Pawvale.Tests.Toolkit.Screens;

namespace Pawvale.Tests.Toolkit;

public sealed class ControlTests
{
    [Fact]
    public void A_field_edits_at_its_caret_and_ends_once_on_enter_or_a_press_elsewhere() => Install.Bare(game =>
    {
        var ended = new List<string>();
        InputField field = Ui.InputField(Block(300, 40), Plain, masked: true);
        field.EditEnded += ended.Add;
        Show(field);

        // Backspace takes the whole emoji, which is two chars in UTF-16, and leaves "ac". After
        // Left the paste lands between a and c, and its line break is dropped.
        game.Type(field, "ac🐾");
        game.Press(EditKey.Backspace);
        game.Press(EditKey.Left);
        game.Device.Clipboard = "b\r\n";
        game.Press(EditKey.Paste);
        Assert.Equal(("abc", "•••"), (field.Text, field.Line.Text));

        // Backspace at the start of the text removes nothing, while Delete takes the a and leaves
        // "bc".
        game.Press(EditKey.Home);
        game.Press(EditKey.Backspace);
        game.Press(EditKey.Delete);
        game.Press(EditKey.Enter);
        game.Press(EditKey.Enter);
        game.Type(field, "d");
        game.Tap(new Vector2(5, 5));

        Assert.Equal(["bc", "bcd"], ended);
        Assert.False(UiInput.TextFieldHasFocus);
    });

    [Fact]
    public void Toggles_and_dropdowns_report_changes_but_not_quiet_ones() => Install.Bare(game =>
    {
        var heard = new List<object>();
        Toggle toggle = Ui.Toggle(Block(40, 40).Holding(Block(20, 20).As(out Image mark)), mark);
        Dropdown dropdown = Ui.Dropdown(Block(200, 40).Pinned(Align.BottomLeft), Plain);
        toggle.ValueChanged += isOn => heard.Add(isOn);
        dropdown.ValueChanged += index => heard.Add(index);
        dropdown.SetOptions(Enumerable.Range(0, 30).Select(i => $"Option {i}"));
        dropdown.SetQuietly(1);
        Show(toggle, dropdown);

        game.Choose(dropdown, "Option 25");
        game.Choose(dropdown, "Option 25");
        // This opens the list, so the tap at the toggle's position merely closes it; the tap after
        // that turns the toggle on.
        game.Tap(dropdown);
        game.Tap(toggle.UiRect.ScreenBounds.Center);
        game.Tap(toggle);

        Assert.Equal([25, true], heard);
        Assert.Equal("Option 25", dropdown.Caption.Text);
    });
}
