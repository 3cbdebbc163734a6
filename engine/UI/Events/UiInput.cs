namespace Pawvale.Engine.UI;

/// <summary>What a host reports to the UI besides touches. It takes effect in the next frame.</summary>
public static class UiInput
{
    private static readonly Queue<(string? Text, EditKey Key)> typing = new();
    private static (Vector2 Position, Vector2 Notches) wheel;

    /// <summary>While this holds the host sends typed text, and <see cref="SetKeys"/> presses nothing.</summary>
    public static bool TextFieldHasFocus => InputField.Focused is not null;

    /// <summary>Positive notches scroll up and to the right.</summary>
    public static void Wheel(Vector2 screenPosition, Vector2 notches) => wheel = (screenPosition, wheel.Notches + notches);

    public static void Type(string text) => typing.Enqueue((text, default));

    public static void Press(EditKey key) => typing.Enqueue((null, key));

    /// <summary>The keys that drive a <see cref="KeyTarget"/>, at each change or each frame. The direction's y is up.</summary>
    public static void SetKeys(Vector2 direction, bool action) => KeyTarget.Report(direction, action);

    internal static void Dispatch()
    {
        if (wheel.Notches != default)
            HitTest.At(wheel.Position)?.SceneObject.GetInParents<ScrollView>()?.TurnWheel(wheel.Notches);
        wheel = default;

        while (typing.TryDequeue(out var typed))
        {
            if (InputField.Focused is not { } field || field.SceneObject.GetInParents<Canvas>() is not { IsLive: true })
                continue;
            if (typed.Text is not null)
                field.Insert(typed.Text);
            else
                field.Edit(typed.Key);
        }

        KeyTarget.Drive();
    }
}
