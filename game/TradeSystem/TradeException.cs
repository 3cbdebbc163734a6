namespace Pawvale.Trade;

public enum TradeFailure
{
    /// <summary>The database did not take the write.</summary>
    NotStored,

    /// <summary>The trade has changed, or ended, since it was read.</summary>
    Outdated,

    /// <summary>The offer holds something that the player doesn't own.</summary>
    NotOwned,

    /// <summary>Something in it is tied up in another trade of the player's.</summary>
    InAnotherTrade,

    /// <summary>It was accepted on terms that the player never offered.</summary>
    NotOffered,
}

/// <summary>A step of a trade did not take place; nothing has changed hands.</summary>
public sealed class TradeException(TradeFailure failure) : Exception($"The trade step failed: {failure}")
{
    public TradeFailure Failure => failure;
}
