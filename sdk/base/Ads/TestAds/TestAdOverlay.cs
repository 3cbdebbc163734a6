/*
 * Builds the screen a tester gets in place of an ad and routes its two buttons back to the test
 * controller. Build makes a fresh canvas, keeps hold of its two value labels and returns them in
 * TestAdsReferences, so that TestAdsController can fill in the location and type after spawning
 * it. Either button ends in CloseAd, which destroys the overlay and passes on whether the show was
 * completed.
 */
using Pawvale.Engine.UI;

namespace Mellowbay;

public sealed class TestAdsReferences : Component
{
    public required Label TextAdLocationName { get; init; }
    public required Label TextAdTypeName { get; init; }
}

/// <summary>The handlers of the overlay's two buttons.</summary>
public sealed class TestAdsEvents : Component
{
    /// <summary>
    /// Without a controller instance the tap is ignored.
    /// </summary>
    public void CloseCompleted() => TestAdsController.instance?.CloseAd(true);

    public void CloseNotCompleted() => TestAdsController.instance?.CloseAd(false);
}

/// <summary>What a tester sees in place of an ad.</summary>
public static class TestAdOverlay
{
    /// <summary>
    /// Above everything else of the app, the debug console included: the show may have been started from there.
    /// </summary>
    private const int SortOrder = int.MaxValue;

    private static readonly TextStyle Caption = new() { Size = 22, Color = Color.Hex(0x9AA4B8) };
    private static readonly TextStyle Value = new() { Size = 38, Bold = true, Rich = false };

    public static TestAdsReferences Build()
    {
        // Created before the canvas because the buttons bind to this instance's methods; the same
        // instance is then attached to the canvas below.
        var events = new TestAdsEvents();
        Canvas canvas = Ui.Canvas("Test ad", SortOrder, Ui.Panel(Color.Hex(0x1B2030), Ui.Column(28,
            Ui.Label("TEST AD", Value with { Size = 64, Color = Color.Hex(0xFFD23F) }),
            Ui.Column(4, Ui.Label("Location", Caption), Ui.Label("", Value).As(out Label location)),
            Ui.Column(4, Ui.Label("Type", Caption), Ui.Label("", Value).As(out Label type)),
            Ui.Row(24,
                CloseButton("Close with reward", Color.Hex(0x2E9E5B), events.CloseCompleted),
                CloseButton("Close without reward", Color.Hex(0xC2453D), events.CloseNotCompleted)))));
        return canvas.With(events).SceneObject
            .Add(new TestAdsReferences { TextAdLocationName = location, TextAdTypeName = type });
    }

    private static Button CloseButton(string text, Color color, Action close) =>
        Ui.Button(Ui.Panel(Sprite.RoundedBox(12), color, Ui.Label(text, Value with { Size = 26 })).Sized(340, 76), close)
            .Named(text);
}
