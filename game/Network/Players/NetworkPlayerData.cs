using System.Text.Json.Serialization;

namespace Pawvale.Network;

/// <summary>A player's public record.</summary>
/// <param name="PlayerName">The display name, with its suffix after the '#'.</param>
public sealed record NetworkPlayerData(string PlayerId, string PlayerName)
{
    [JsonRequired]
    public string PlayerId { get; set; } = PlayerId;

    [JsonRequired]
    public string PlayerName { get; set; } = PlayerName;
}
