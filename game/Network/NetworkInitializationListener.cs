namespace Pawvale.Network;

/// <summary>Waits for online play on behalf of one component.</summary>
public sealed class NetworkInitializationListener : Component
{
    private event Action? OnInitialized;

    /// <summary>Calls back at once if online play is ready, else when it becomes so, which may be never.</summary>
    public void StartInititalizationDetection(Action? callback)
    {
        if (NetworkManager.Instance is not { } network)
            return;

        if (network.IsInitialized)
        {
            callback?.Invoke();
            return;
        }

        OnInitialized = callback;
        StopListening();
        network.OnInitialized += OnNetworkInitialized;
    }

    protected override void OnDestroyed() => StopListening();

    private void OnNetworkInitialized()
    {
        StopListening();
        OnInitialized?.Invoke();
    }

    private void StopListening() => NetworkManager.Instance?.OnInitialized -= OnNetworkInitialized;
}
