using Mellowbay.SavedDataManager.Data;
using Pawvale.Engine.UI;
using static Mellowbay.SavedDataManager.GameSnapshotController;

namespace Mellowbay.Utils.Debug.Console;

/// <summary>Logs a tester in to the snapshot service. What was typed is wiped whenever the form is shown or hidden.</summary>
public sealed class LoginForm : Component
{
    private const int FarewellMilliseconds = 500;

    internal static readonly Message Unreachable = new("Failed communicating with server.", Message.Type.Error);
    private static readonly Message Unhandled = new("Unhandled response from server.", Message.Type.Error);

    public event Action? LoggedInEvent;

    public required InputField username_input { get; init; }
    public required InputField password_input { get; init; }
    public required Button login_button { get; init; }
    public required Label info_message { get; init; }

    public static bool ValidateInput(string? username, string? password) =>
        !string.IsNullOrWhiteSpace(username) && !string.IsNullOrWhiteSpace(password);

    public void Show(Message? message = null)
    {
        SceneObject.Active = true;
        if (message is { } news)
            SetInfoText(news);
    }

    public void SetInfoText(Message message) => (info_message.Text, info_message.Color) = (message.text, message.GetTextColor());

    public void ResetInfoText() => SetInfoText(new("", Message.Type.Info));

    public void ResetInputFields() => username_input.Text = password_input.Text = "";

    public void OnNotAuthenticatedAction(Message message) => Show(message);

    public async void OnSubmitForm()
    {
        if (!ValidateInput(username_input.Text, password_input.Text))
        {
            SetInfoText(new("Username/password cannot be empty.", Message.Type.Error));
            return;
        }

        SetInfoText(new("Authenticating...", Message.Type.Info));
        try
        {
            await Conclude(await Authenticate(username_input.Text, password_input.Text));
        }
        catch (Exception failure)
        {
            LumoLogger.LogException(failure);
            SetInfoText(Unhandled);
        }
    }

    protected override void OnCreated() => login_button.Clicked += OnSubmitForm;

    protected override void OnEnabled() => Wipe();

    protected override void OnDisabled() => Wipe();

    private void Wipe()
    {
        ResetInputFields();
        ResetInfoText();
    }

    private async Task Conclude(LoginResponse? response)
    {
        switch (response?.status)
        {
            case null:
                SetInfoText(Unreachable);
                break;
            case ResponseCodes.STATUS_SUCCESS:
                SetInfoText(new("Authenticated successfully.", Message.Type.Success));
                LoggedInEvent?.Invoke();
                await Clock.Delay(FarewellMilliseconds);

                // The service may have refused the new session already.
                SceneObject.Active = !HasSessionToken;
                break;
            case ResponseCodes.STATUS_FAILED:
                SetInfoText(new("Authentication failed.", Message.Type.Error));
                ResetInputFields();
                break;
            default:
                SetInfoText(Unhandled);
                LumoLogger.LogWarning($"Unhandled login response with status: {response.status}");
                break;
        }
    }
}
