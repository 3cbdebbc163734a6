namespace Pawvale.Player;

/// <param name="JumpDamageBase">What a stomp deals on top of the player's damage.</param>
/// <param name="JumpsSoundChance">The share of jumps in which the child shouts.</param>
public sealed record PlayerStatsData(int JumpDamageBase, float JumpsSoundChance = 0.3f);
