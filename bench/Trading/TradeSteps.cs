/*
 * Plays one player's side of a pet trade against a shared store. A trade is one record under its
 * own key, and each of its two players has a list of the keys he takes part in. Public steps go
 * through Run, one at a time, and change stored data by compare-and-replace, then message the
 * other player. Each side moves its own pets, then takes the key off its own list; whoever finds
 * the other's list clear as well deletes the record. The terms in memory decide whether an
 * accepted record is one this player agreed to.
 */
using System.Text.Json;
using Pawvale.Network;
using Pawvale.Saves;
using Pawvale.Trade;

namespace Pawvale.Bench.Trading;

/// <summary>
/// The game's pet trade protocol for one of many players in a process: the same calls to the two clients, in the same order,
/// as <c>TradeManager</c>, <c>PetsTradeManager</c> and <c>FirebaseManager</c> make them. The game keeps its player, its
/// clients and its saved game in statics, one player to a process, so the bench plays it here with those held apiece. The
/// terms that the game keeps on disk before each offer are kept in memory.
/// </summary>
internal sealed class TradeSteps(string playerId, IDatabaseClient database, IGameServicesClient services, List<PetSaveData> pets)
{
    /// <summary>
    /// Trades holds the records by trade key; Keys holds, by player id, the list of his trade keys.
    /// </summary>
    public const string Trades = "PetsTradesData", Keys = "PetsTradesReferences";

    /// <summary>
    /// The semaphore does not let its holder in again: a step that called another public step from
    /// inside Run would wait for ever. Shared work belongs in the private methods, which do not
    /// take it.
    /// </summary>
    private readonly SemaphoreSlim turn = new(1, 1);
    /// <summary>
    /// By trade key, the terms this player has put forward and that may be what is stored. More
    /// than one stand while a write is under way or when its outcome is unknown.
    /// </summary>
    private readonly Dictionary<string, List<TradeTerms>> offers = [];

    // The pets and the offers change inside steps, and a message's step runs while the player looks at them.
    private readonly Lock gate = new();

    public string PlayerId => playerId;

    public PetSaveData[] OwnedPets()
    {
        lock (gate)
            return [.. pets];
    }

    /// <summary>The pets that stand in none of the player's offers.</summary>
    public PetSaveData[] FreePets()
    {
        lock (gate)
        {
            // Includes offers still being written, since Offering notes the terms before it
            // writes. A pet is thus taken from the free ones before its trade can be seen.
            HashSet<Guid> offered = [];
            foreach (TradeTerms terms in offers.Values.SelectMany(standing => standing))
            {
                offered.UnionWith(
                    terms.Own.EnumerateArray().Select(pet => pet.GetProperty(nameof(PetSaveData.UniqueId)).GetGuid()));
            }
            return [.. pets.Where(pet => !offered.Contains(pet.UniqueId))];
        }
    }

    public bool IsSender(TradeData<PetSaveData> trade) => trade.SenderId == playerId;

    public List<PetSaveData> OwnOffer(TradeData<PetSaveData> trade) =>
        (IsSender(trade) ? trade.SenderTradeDataList : trade.ReceiverTradeDataList)?.Data ?? [];

    public List<PetSaveData> OtherOffer(TradeData<PetSaveData> trade) =>
        (IsSender(trade) ? trade.ReceiverTradeDataList : trade.SenderTradeDataList)?.Data ?? [];

    public string OtherPlayer(TradeData<PetSaveData> trade) => IsSender(trade) ? trade.ReceiverId : trade.SenderId;

    /// <summary>Whether the other player made the last offer.</summary>
    public bool IsOwnTurn(TradeData<PetSaveData> trade) =>
        IsSender(trade) == (trade.Status == nameof(TradeRequestStatus.WaitingSenderAnswer));

    /// <summary>
    /// Makes a copy with one side exchanged; the trade passed in keeps its offer.
    /// </summary>
    public TradeData<PetSaveData> WithOwnOffer(TradeData<PetSaveData> trade, List<PetSaveData> offer) => IsSender(trade)
        ? trade with { SenderTradeDataList = new(offer) }
        : trade with { ReceiverTradeDataList = new(offer) };

    /// <param name="phases">Given the time that each of its parts took, in milliseconds, once it has been stored.</param>
    public async Task<TradeDataWithKey<PetSaveData>> StartNewTrade(
        string receiverId, List<PetSaveData> startingOffer, Action<OfferPhases>? phases = null)
    {
        var trade = new TradeData<PetSaveData>
        {
            SenderId = playerId,
            SenderName = playerId,
            SenderTradeDataList = new(startingOffer),
            ReceiverId = receiverId,
            ReceiverName = receiverId,
            ReceiverTradeDataList = new([]),
            SenderStatus = nameof(TradeRequestStatus.WaitingInvitationAnswer),
        };
        string key = "";
        await Run(async () =>
        {
            var clock = new PhaseClock();
            await CheckItems(key, trade);
            double checks = clock.Lap();
            // The record comes first and the lists after it, so that a key found in a list already
            // has its record. The receiver's list is last, as that shows him the trade.
            key = await StoreUnderNewKey(trade);
            double record = clock.Lap();
            bool isOwnListed = await AddTradeReference(playerId, key);
            double ownKey = clock.Lap();
            // If the player's own list could not be written, the receiver's is not tried. Either
            // failure takes back the record and the own entry before the exception.
            if (!isOwnListed || !await AddTradeReference(receiverId, key))
            {
                DeleteTradeData(key);
                await DeleteTradeDataReference(key, playerId);
                throw new TradeException(TradeFailure.NotStored);
            }
            double otherKey = clock.Lap();
            await Tell(TradeNotificationType.NewTradeRequest, key, receiverId);
            // The arguments are evaluated in order, so the last lap is the message's. An offer
            // that failed earlier reports no phases.
            phases?.Invoke(new(checks, record, ownKey, otherKey, clock.Lap()));
        });
        return new(key, trade);
    }

    public Task UpdateTrade(string key, TradeData<PetSaveData> trade) => Run(async () =>
    {
        await CheckItems(key, trade);
        var status = IsSender(trade) ? TradeRequestStatus.WaitingReceiverAnswer : TradeRequestStatus.WaitingSenderAnswer;
        // Keeps the stored record and exchanges only the own offer, provided the other side's is
        // still the one this player was looking at. If the other has meanwhile gone from one pet
        // to two, the change gives null and the step ends as outdated.
        await ChangeOpenTrade(key, trade, status, stored =>
            Same(OtherOffer(stored), OtherOffer(trade)) ? WithOwnOffer(stored, OwnOffer(trade)) : null);
        // Set once the store has taken the change, so a refused update leaves the caller's trade
        // as it was.
        trade.Status = status.ToString();
        await Tell(TradeNotificationType.TradeUpdated, key, OtherPlayer(trade));
    });

    public Task TradeAccepted(string key, TradeData<PetSaveData> trade) => Run(async () =>
    {
        await CheckItems(key, trade);
        // The whole record must equal what the player saw, status included, so he cannot accept
        // terms that changed under him. For the same reason the trade's own status is set only
        // afterwards.
        await ChangeOpenTrade(key, trade, TradeRequestStatus.TradeAccepted, stored => Same(stored, trade) ? stored : null);
        trade.Status = nameof(TradeRequestStatus.TradeAccepted);
        await ApplyAndLeave(key, trade);
        await Tell(TradeNotificationType.TradeUpdated, key, OtherPlayer(trade));
    });

    public Task TradeDeclined(string key, TradeData<PetSaveData> trade) => Run(async () =>
    {
        // Any open trade can be declined whatever its terms, so nothing is compared and no terms
        // are noted.
        if (!await TryChangeOpenTrade(key, TradeRequestStatus.TradeDeclined, stored => stored))
            throw new TradeException(TradeFailure.Outdated);
        trade.Status = nameof(TradeRequestStatus.TradeDeclined);
        await Leave(key, trade);
        await Tell(TradeNotificationType.TradeCanceled, key, OtherPlayer(trade));
    });

    public Task TradeDeclineReceived(string key) => Run(async () =>
    {
        // The message only prompts a look: the key is left if the stored record really says
        // declined.
        if ((await LoadTradeDataWithKey(key)).Data is { IsDeclined: true } trade)
            await Leave(key, trade);
    });

    /// <summary>What the game does when a trade's update is heard of, and for an accepted trade that the player opens.</summary>
    public async Task<bool> CompleteAccepted(string key)
    {
        bool isCompleted = false;
        // The key must still be in the player's list. Leave takes it out, so a message that comes
        // twice finds nothing the second time and answers false.
        await Run(async () => isCompleted = (await LoadTradeKeys(playerId)).Contains(key)
            && (await LoadTradeDataWithKey(key)).Data is { IsAccepted: true } accepted
            && await CarryOut(key, accepted));
        return isCompleted;
    }

    public Task SettleAtSignIn() => Run(async () =>
    {
        // Loaded in full before the loop, because CarryOut removes keys from the very list that is
        // being read.
        List<TradeDataWithKey<PetSaveData>> trades = await LoadExistingTradesWithKeys();
        foreach ((string key, TradeData<PetSaveData>? trade) in trades)
        {
            if (trade is { IsAccepted: true })
                await CarryOut(key, trade);
        }
    });

    /// <summary>One for each of the player's keys, in order, one read after another.</summary>
    public async Task<List<TradeDataWithKey<PetSaveData>>> LoadExistingTradesWithKeys()
    {
        List<TradeDataWithKey<PetSaveData>> trades = [];
        // A key whose record is missing or not accepted by Trusted still gets an entry, with null
        // data.
        foreach (string key in await LoadTradeKeys(playerId))
            trades.Add(await LoadTradeDataWithKey(key));
        return trades;
    }

    public async Task<TradeDataWithKey<PetSaveData>> LoadTradeDataWithKey(string key) =>
        new(key, Trusted(await GetData<TradeData<PetSaveData>>(Trades, key)));

    /// <summary>
    /// True once every pet of the other side is here and none of the own side is left. Giving p1
    /// for p9 is applied when p9 is owned and p1 is not.
    /// </summary>
    public bool IsApplied(TradeData<PetSaveData> trade) => OtherOffer(trade).All(IsOwned) && !OwnOffer(trade).Any(IsOwned);

    public bool IsOwned(PetSaveData pet)
    {
        // Also called by ApplyAndLeave while it holds the gate; the same thread may enter a Lock
        // again.
        lock (gate)
            return pets.Exists(owned => owned.UniqueId == pet.UniqueId);
    }

    private async Task<List<string>> LoadTradeKeys(string player) => (await GetData<DataList<string>>(Keys, player))?.Data ?? [];

    // The steps of one player take turns, as the game's run on its main thread one after another.
    private async Task Run(Func<Task> step)
    {
        await turn.WaitAsync();
        try
        {
            await step();
        }
        finally
        {
            turn.Release();
        }
    }

    /// <summary>
    /// Answers null for a record in which this player has no part or whose pets are not sound, so
    /// callers treat it like a missing one.
    /// </summary>
    private TradeData<PetSaveData>? Trusted(TradeData<PetSaveData>? trade) =>
        trade is null || ((IsSender(trade) || trade.ReceiverId == playerId) && IsSound(trade)) ? trade : null;

    /// <summary>
    /// Pets are told apart by id alone. One that stood on both sides could never count as applied,
    /// since it would have to be owned and gone at once.
    /// </summary>
    private bool IsSound(TradeData<PetSaveData> trade) =>
        OwnOffer(trade).Concat(OtherOffer(trade)).All(pet => pet.UniqueId != Guid.Empty)
        && !IdsOf(OwnOffer(trade)).Intersect(IdsOf(OtherOffer(trade))).Any();

    /// <summary>
    /// An open trade ties up the player's own pets in it; an accepted one that he has not left yet
    /// ties up both sides, as its pets are on their way in or out. Declined trades and the trade
    /// being checked do not count. Each call reads the list and then every trade in it.
    /// </summary>
    private async Task CheckItems(string key, TradeData<PetSaveData> trade)
    {
        HashSet<Guid> tiedUp = [];
        foreach ((string otherKey, TradeData<PetSaveData>? other) in await LoadExistingTradesWithKeys())
        {
            if (otherKey != key && other is { IsDeclined: false })
                tiedUp.UnionWith(IdsOf(other.IsAccepted ? [.. OwnOffer(other), .. OtherOffer(other)] : OwnOffer(other)));
        }
        if (!OwnOffer(trade).All(IsOwned))
            throw new TradeException(TradeFailure.NotOwned);
        if (tiedUp.Overlaps(IdsOf([.. OwnOffer(trade), .. OtherOffer(trade)])))
            throw new TradeException(TradeFailure.InAnotherTrade);
    }

    /// <summary>
    /// Draws keys until one is free: for a key in use the change gets a record, answers null, and
    /// the loop goes on. A store that fails throws from TryChangeTrade and so ends the loop.
    /// </summary>
    private async Task<string> StoreUnderNewKey(TradeData<PetSaveData> trade)
    {
        while (true)
        {
            string key = FormattableString.Invariant($"Trade_{Random.Shared.Next(int.MinValue, int.MaxValue)}");
            if (await Offering(key, trade, () => TryChangeTrade(key, stored => stored is null ? trade : null)))
                return key;
        }
    }

    /// <summary>
    /// Two failures stay apart here: a change that no longer fits the stored record is Outdated,
    /// while a write that failed has already thrown NotStored.
    /// </summary>
    private async Task ChangeOpenTrade(string key, TradeData<PetSaveData> terms, TradeRequestStatus status,
        Func<TradeData<PetSaveData>, TradeData<PetSaveData>?> change)
    {
        if (!await Offering(key, terms, () => TryChangeOpenTrade(key, status, change)))
            throw new TradeException(TradeFailure.Outdated);
    }

    /// <summary>
    /// A missing, untrusted, accepted or declined record makes the change null, so finished trades
    /// are never written again through here.
    /// </summary>
    private Task<bool> TryChangeOpenTrade(
        string key, TradeRequestStatus status, Func<TradeData<PetSaveData>, TradeData<PetSaveData>?> change) =>
        TryChangeTrade(key, stored =>
            Trusted(stored) is { IsAccepted: false, IsDeclined: false } open && change(open) is { } next
                ? next with { Status = status.ToString() }
                : null);

    private async Task<bool> TryChangeTrade(string key, Func<TradeData<PetSaveData>?, TradeData<PetSaveData>?> change)
    {
        // The change may run several times when others write in between; the last run's answer
        // counts. Success with null here means that the change was refused, not that the store
        // failed.
        TradeData<PetSaveData>? written = null;
        return await ChangeData<TradeData<PetSaveData>>(Trades, key, stored => written = change(stored))
            ? written is not null
            : throw new TradeException(TradeFailure.NotStored);
    }

    /// <summary>
    /// Notes the terms before writing, because the other player can accept them as soon as they are
    /// stored. With t1 standing and t2 on its way both are held: success leaves t2, a refusal
    /// leaves t1, and an exception leaves both, as it is unknown which one the store has.
    /// </summary>
    private async Task<bool> Offering(string key, TradeData<PetSaveData> trade, Func<Task<bool>> write)
    {
        TradeTerms terms = TermsOf(trade);
        lock (gate)
            offers[key] = [.. offers.GetValueOrDefault(key) ?? [], terms];
        bool isMade = await write();
        lock (gate)
        {
            // A refusal removes the last match only, so equal terms that stood before this write
            // remain.
            if (isMade)
                offers[key] = [terms];
            else if (offers.GetValueOrDefault(key) is { } standing && standing.FindLastIndex(terms.Matches) is >= 0 and var index)
                standing.RemoveAt(index);
        }
        return isMade;
    }

    /// <summary>
    /// Moves pets only if the accepted terms match some that this player put forward. Otherwise he
    /// just leaves the trade, with his pets untouched, and the answer is false.
    /// </summary>
    private async Task<bool> CarryOut(string key, TradeData<PetSaveData> accepted)
    {
        bool isOffered;
        lock (gate)
            isOffered = offers.GetValueOrDefault(key)?.Exists(TermsOf(accepted).Matches) == true;
        if (isOffered)
        {
            await ApplyAndLeave(key, accepted);
            return true;
        }
        await Leave(key, accepted);
        return false;
    }

    private async Task ApplyAndLeave(string key, TradeData<PetSaveData> trade)
    {
        lock (gate)
        {
            // Makes a repeat harmless: when leaving failed after the pets had moved, the key is
            // still listed and a later step comes here again. A half-applied trade gets just what
            // is missing, since owned pets are not added twice.
            if (!IsApplied(trade))
            {
                pets.AddRange(OtherOffer(trade).Where(pet => !IsOwned(pet)));
                foreach (Guid id in IdsOf(OwnOffer(trade)))
                    pets.RemoveAll(pet => pet.UniqueId == id);
            }
        }
        await Leave(key, trade);
    }

    private async Task Leave(string key, TradeData<PetSaveData> trade)
    {
        // If the own key could not be removed, the terms and the record stay, so that a later step
        // can try again. A key that was already gone counts as removed.
        if (!await DeleteTradeDataReference(key, playerId))
            return;
        lock (gate)
            offers.Remove(key);
        // The other player needs the record until he has left too. Both remove their own key
        // before looking at the other's list, so when they leave at the same time at least one
        // sees both gone; deleting twice does no harm.
        if (await HasLeft(OtherPlayer(trade), key))
            DeleteTradeData(key);
    }

    private async Task<bool> HasLeft(string player, string key)
    {
        try
        {
            return !(await LoadTradeKeys(player)).Contains(key);
        }
        catch (Exception)
        {
            // Unknown counts as not left: a record kept too long is better than one taken from a
            // player who still needs it.
            return false;
        }
    }

    /// <summary>
    /// A key that is already listed gives null, which writes nothing and still answers true.
    /// </summary>
    private Task<bool> AddTradeReference(string player, string key) =>
        ChangeKeys(player, keys => keys.Contains(key) ? null : [.. keys, key]);

    private Task<bool> DeleteTradeDataReference(string key, string player) =>
        ChangeKeys(player, keys => keys.Remove(key) ? keys : null);

    private Task<bool> ChangeKeys(string player, Func<List<string>, List<string>?> change) =>
        ChangeData<DataList<string>>(Keys, player, stored => change(stored?.Data ?? []) is { } keys ? new(keys) : null);

    /// <summary>
    /// Not awaited, so the step does not wait for the deletion. TryWrite catches a failure, and the
    /// record then stays.
    /// </summary>
    private void DeleteTradeData(string key) => _ = TryWrite(() => database.Write(Trades, key, null));

    /// <summary>
    /// Called after the change is stored, because the receiver reads the record on hearing of it.
    /// The message carries the trade's key and a type such as "PetsTradesData.TradeUpdated".
    /// </summary>
    private async Task Tell(TradeNotificationType type, string key, string receiverId)
    {
        try
        {
            await services.CallModuleEndpoint<string>(
                CloudCodeRunner.CLOUD_CODE_NOTIFICATIONS_MODULE_NAME, "SendPlayerMessage", new Dictionary<string, object>
                {
                    ["_message"] = key,
                    ["_messageType"] = $"{Trades}.{type}",
                    ["_playerId"] = receiverId,
                });
        }
        catch (Exception)
        {
            // The game logs it and goes on: the other player finds the change at his next look.
        }
    }

    // As FirebaseManager's: a read that fails throws, a write that fails answers false.
    private async Task<T?> GetData<T>(string container, string key) where T : class =>
        Parse<T>(await database.Read(container, key));

    /// <summary>
    /// Reads, changes and replaces only if the stored text is still the one read; otherwise it
    /// starts over. If two players add b and c to the list [a], the loser reads [a, b] and writes
    /// [a, b, c]. The change must therefore bear being run again. Its null ends the loop without a
    /// write and counts as success.
    /// </summary>
    private Task<bool> ChangeData<T>(string container, string key, Func<T?, T?> change) where T : class => TryWrite(async () =>
    {
        while (true)
        {
            string? stored = await database.Read(container, key);
            if (change(Parse<T>(stored)) is not { } changed
                || await database.Replace(container, key, stored, Json.Write(changed)))
            {
                return;
            }
        }
    });

    private static async Task<bool> TryWrite(Func<Task> write)
    {
        try
        {
            await write();
            return true;
        }
        catch (Exception)
        {
            return false;
        }
    }

    /// <summary>
    /// Text that is not valid for the type reads as null, as if nothing were stored.
    /// </summary>
    private static T? Parse<T>(string? json) where T : class
    {
        try
        {
            return json is null ? null : Json.Read<T>(json);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>
    /// Own and other are seen from this player's side, so the two players hold the same trade's
    /// terms mirrored.
    /// </summary>
    private TradeTerms TermsOf(TradeData<PetSaveData> trade) => TradeTerms.Of(OwnOffer(trade), OtherOffer(trade));

    /// <summary>
    /// Compares the written JSON, so the order of pets matters too: [a, b] is not the same as [b,
    /// a].
    /// </summary>
    private static bool Same(object left, object right) => Json.Write(left) == Json.Write(right);

    private static IEnumerable<Guid> IdsOf(List<PetSaveData> offer) => offer.Select(pet => pet.UniqueId);
}

/// <summary>An offer's parts in milliseconds: the look at the player's trades, the record, each list, the message.</summary>
internal readonly record struct OfferPhases(double Checks, double Record, double OwnKey, double OtherKey, double Message);

/// <summary>
/// A mutable struct: keep it in a local variable, as a copy would run on from its own last reading.
/// </summary>
internal struct PhaseClock()
{
    private long last = System.Diagnostics.Stopwatch.GetTimestamp();

    /// <summary>
    /// One reading ends this lap and starts the next, so nothing falls between them: readings at 0,
    /// 5 and 12 ms give laps of 5 and 7.
    /// </summary>
    public double Lap()
    {
        long now = System.Diagnostics.Stopwatch.GetTimestamp();
        double milliseconds = System.Diagnostics.Stopwatch.GetElapsedTime(last, now).TotalMilliseconds;
        last = now;
        return milliseconds;
    }
}
