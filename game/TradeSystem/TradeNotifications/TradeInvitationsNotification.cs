using Pawvale.Network;

namespace Pawvale.Trade;

/// <summary>
/// Knows where a player's invitations are kept. It doesn't listen there, since the database reports no changes.
/// </summary>
public sealed class TradeInvitationsNotification : Component
{
    private string tradesInvitationsContainer = "";
    private string playerId = "";

    /// <summary>Never raised.</summary>
    public event Action<string>? OnTradeInvitationReceived { add { } remove { } }

    public IReadOnlyList<string> StoredTradeInvitations { get; } = [];

    public void Initialize(string tradesInvitationsContainer) =>
        (this.tradesInvitationsContainer, playerId) = (tradesInvitationsContainer, NetworkManager.PlayerId);

    public string GetPathToPlayerInvitations() => $"{tradesInvitationsContainer}/{playerId}";

    public void SetTradeInvitationReceivedListener() { }

    public void RemoveTradeInvitationReceivedListener() { }
}
