using Pawvale.Engine.UI;

namespace Mellowbay.Utils.Debug.Console;

/// <summary>Asks for a new snapshot's name.</summary>
public sealed class CreateSnapshotPopup : Component
{
    private static readonly char[] invalid_chars = [.. Path.GetInvalidFileNameChars(), '\\'];

    public event Action<string>? ConfirmedEvent;
    public event Action? CanceledEvent;

    public required Button cancel_button { get; init; }
    public required Button confirm_button { get; init; }
    public required InputField input_field { get; init; }

    public static bool ValidateInput(string? text) => !string.IsNullOrWhiteSpace(text) && text.IndexOfAny(invalid_chars) < 0;

    public void OnInputChanged(string text) => confirm_button.Interactable = ValidateInput(text);

    public void OnConfirmed() => ConfirmedEvent?.Invoke(input_field.Text);

    public void OnCanceled() => CanceledEvent?.Invoke();

    protected override void OnCreated()
    {
        cancel_button.Clicked += OnCanceled;
        confirm_button.Clicked += OnConfirmed;
        input_field.ValueChanged += OnInputChanged;
    }

    protected override void OnEnabled() => OnInputChanged(input_field.Text = "");
}
