using System.Security.Cryptography;
using System.Text;

namespace Mellowbay.Utils.Debug.Console;

public sealed record DebugConsoleCommand(string command, string description, DebugConsoleCommand.CommandCallback commandCallback)
{
    /// <param name="text">The whole line that was entered, the command's name included.</param>
    public delegate void CommandCallback(string text);
}

// What is typed into the console: the pass phrase and the commands.
public sealed partial class DebugConsole
{
    private readonly OrderedDictionary<string, DebugConsoleCommand> command_list = [];
    private readonly OrderedDictionary<string, DebugConsoleCommand> locked_command_list = [];

    /// <summary>The digest of the pass phrase. While it is empty nothing unlocks the console.</summary>
    public static string KEY => SdkSettings.Current.ConsoleKey;

    public static void AddCommand(
        string name, string description, DebugConsoleCommand.CommandCallback callback, bool enable_on_locked_console)
    {
        var command = new DebugConsoleCommand(name, description, callback);
        if (enable_on_locked_console)
            Existing.locked_command_list[name] = command;
        Existing.command_list[name] = command;
    }

    public static string computeHash(string data) => Convert.ToHexStringLower(SHA512.HashData(Encoding.UTF8.GetBytes(data)));

    public void onInputFieldChange(string entered_text)
    {
        input_field.Text = "";
        string word = entered_text.Split(' ')[0];

        // Also while the console is open, where the phrase would otherwise be quoted in the log as an unknown command.
        if (computeHash(entered_text) == KEY)
            Show();
        else if ((console_open ? command_list : locked_command_list).TryGetValue(word, out DebugConsoleCommand? command))
            command.commandCallback(entered_text);
        else if (!console_open)
            Close(entered_text);
        else if (word != "")
            Answer($"Command '{word}' not found, use 'help' to get all commands");
    }

    public void ListAllCommands(string text) => Answer(
        "List of all available commands:"
            + string.Concat(command_list.Values.Select(known => $"\n'{known.command}' - {known.description}")));

    private void Answer(string text) => console.content_logs.AddLog(text, (int)LogLevel.Info, ContentText.NoFilter);
}
