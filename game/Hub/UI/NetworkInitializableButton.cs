/*
 * Hides the button before handing the listener its callback: in the other order, a callback that
 * came at once would be undone and the button would stay hidden.
 */
using Pawvale.Engine.UI;
using Pawvale.Network;

namespace Pawvale.Hub.UI;

/// <summary>Keeps a button hidden until online play is ready.</summary>
public sealed class NetworkInitializableButton : Component
{
    public required Button Button { get; init; }
    public required NetworkInitializationListener NetworkInitializer { get; init; }

    protected override void OnStarted()
    {
        Button.Hidden();
        NetworkInitializer.StartInititalizationDetection(OnNetworkInitialized);
    }

    private void OnNetworkInitialized() => Button.SceneObject.Active = true;
}
