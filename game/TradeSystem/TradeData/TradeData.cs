using System.Text.Json.Serialization;

namespace Pawvale.Trade;

/// <summary>Stored by name.</summary>
public enum TradeRequestStatus
{
    WaitingInvitationAnswer,
    WaitingReceiverAnswer,
    WaitingSenderAnswer,
    TradeAccepted,
    TradeDeclined,
    Cancelled,
}

/// <summary>A list in the form of a JSON object.</summary>
public sealed class DataList<T>(List<T>? data)
{
    [JsonPropertyName("DataList")]
    public List<T>? Data { get; set; } = data;
}

/// <summary>One trade as it is stored. The sender is whoever started it; each side's list is what that side gives.</summary>
public sealed record TradeData<T>
{
    private const JsonIgnoreCondition Unset = JsonIgnoreCondition.WhenWritingNull;

    public string SenderId { get; init; } = "";
    public string SenderName { get; init; } = "";

    [JsonIgnore(Condition = Unset)]
    public DataList<T>? SenderTradeDataList { get; init; }

    public string ReceiverId { get; init; } = "";
    public string ReceiverName { get; init; } = "";

    [JsonIgnore(Condition = Unset)]
    public DataList<T>? ReceiverTradeDataList { get; init; }

    /// <summary>A new record has none.</summary>
    [JsonIgnore(Condition = Unset)]
    public string? Status { get; set; }

    [JsonIgnore(Condition = Unset)]
    public string? SenderStatus { get; init; }

    [JsonIgnore(Condition = Unset)]
    public string? ReceiverStatus { get; init; }

    [JsonIgnore]
    public bool IsAccepted => Status == nameof(TradeRequestStatus.TradeAccepted);

    [JsonIgnore]
    public bool IsDeclined => Status == nameof(TradeRequestStatus.TradeDeclined);

    public TradeRequestStatus GetTradeRequestStatus()
    {
        if (Enum.GetNames<TradeRequestStatus>().Contains(Status))
            return Enum.Parse<TradeRequestStatus>(Status!);

        Log.Error($"TradeRequestStatus: {Status} not found.");
        return TradeRequestStatus.WaitingReceiverAnswer;
    }
}

/// <param name="Data">None when there is no record under the key, or none that can be trusted.</param>
public sealed record TradeDataWithKey<T>(string Key, TradeData<T>? Data);
