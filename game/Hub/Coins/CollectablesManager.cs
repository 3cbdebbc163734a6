using Pawvale.Analytics;
using Pawvale.Character;
using Pawvale.Effects;
using Pawvale.Saves;
using Pawvale.Shared;
using Pawvale.Sound;
using Pawvale.Sound.Data;

namespace Pawvale.Hub.Coins;

/// <summary>Drops rewards as coins and flies them to the player, also while the hub is paused.</summary>
public sealed class CollectablesManager : Component
{
    private const float COLLECT_DISTANCE = 2;
    private const float TRIGGER_COLLECT_DISTANCE = 10;
    private const float Scatter = 3;
    private const float DropHeight = 1;
    private const float SpinDegreesPerSecond = 100;

    private const int FirstSlots = 64;

    private static readonly Vector3 targetOffset = new(0, 2, 0);

    private readonly List<CollectableCurrency> spawnedCurrencies = [];

    // Beside each coin of the list, at its index: the walk reads a coin's own objects only once it flies.
    private CoinSlot[] slots = new CoinSlot[FirstSlots];
    private int flying;
    private int unseen;

    // Where the aim was when the coins on the ground were last looked over, and a distance that every one of them, those
    // dropped since included, lies at least as far from there: the nearest it was then or when it was dropped.
    private Vector3 lookedFrom;
    private float clearance = float.PositiveInfinity;
    private ICharacterController? currencyTarget;
    private bool trackEnabled = true;

    public required CollectableDataHolder CollectableDataHolder { get; init; }
    public required Transform CurrencyParent { get; init; }

    /// <summary>The game time by which the coins' models turn, counted in this manager's frames.</summary>
    internal SpinClock Spin { get; } = new(SpinDegreesPerSecond);

    public void Init(ICharacterController currencyTarget) => this.currencyTarget = currencyTarget;

    public void SpawnCurrency(Vector3 position, int value)
    {
        (int large, int small) = Math.DivRem(value, CollectableDataHolder.LargeCurrencyThreshold);
        Drop(CurrencyType.Large, large, position);
        Drop(CurrencyType.Small, small, position);
    }

    protected override void OnFrame()
    {
        // Coins beyond the child's reach stay where they fell, and a late team drops them by the hundred. Each coin's model
        // turns by the coins' clock where it is drawn, from the coin's start on, so only the clock moves here; and a coin
        // on the ground is read from its slot alone.
        Spin.Advance(Time.Delta);
        if (currencyTarget is not { Active: true })
            return;

        // A coin that lay beyond the reach when it was looked at from this very aim still does, so an aim that stays where
        // it is looks only at the coins dropped since; one that moves looks over them all once it could have come in reach
        // of one. Either way the coins that it sends off are the ones, and in the order, that a look at every coin finds.
        Vector3 aim = currencyTarget.GetPosition() + targetOffset;
        bool still = aim == lookedFrom;
        bool lookOver = !still && !OutOfReach(aim);
        if (lookOver)
            (lookedFrom, clearance) = (aim, float.PositiveInfinity);
        bool lookAtUnseen = still && unseen > 0;
        if (!lookOver && !lookAtUnseen && flying == 0)
            return;

        for (int i = 0; i < spawnedCurrencies.Count; i++)
        {
            ref CoinSlot slot = ref slots[i];
            if (!slot.Flying)
            {
                if (!lookOver && !(lookAtUnseen && slot.Unseen))
                    continue;
                if (slot.Unseen)
                    (slot.Unseen, unseen) = (false, unseen - 1);
                float distance = Vector3.Distance(slot.RestingAt, aim);
                if (distance < TRIGGER_COLLECT_DISTANCE)
                {
                    spawnedCurrencies[i].SendToTarget(distance);
                    (slot.Flying, flying) = (true, flying + 1);
                }
                else
                {
                    clearance = MathF.Min(clearance, distance);
                }
                continue;
            }

            CollectableCurrency coin = spawnedCurrencies[i];
            coin.MoveTowards(aim, Time.Delta);
            if (Vector3.Distance(coin.Transform.Position, aim) < COLLECT_DISTANCE)
            {
                RemoveAt(i--);
                CollectCurrency(coin);
            }
        }
    }

    private void Drop(CurrencyType type, int count, Vector3 position)
    {
        Template<CollectableCurrency> template = CollectableDataHolder.CollectableDataDictionary[type].Template;
        for (int i = 0; i < count; i++)
        {
            var offset = new Vector3(Rng.Range(-Scatter, Scatter), DropHeight, Rng.Range(-Scatter, Scatter));
            CollectableCurrency coin = template.Spawn(position + offset, Quaternion.Identity, CurrencyParent);
            coin.Init(type, this);
            coin.AnimateIn();
            if (spawnedCurrencies.Count == slots.Length)
                Array.Resize(ref slots, 2 * slots.Length);
            slots[spawnedCurrencies.Count] = new CoinSlot(coin.Position) { Unseen = true };
            spawnedCurrencies.Add(coin);
            unseen++;
            clearance = MathF.Min(clearance, Vector3.Distance(coin.Position, lookedFrom));
        }
    }

    // By the triangle's sides, a coin at least the clearance from where the aim was lies at least the clearance less the
    // aim's move from it now. The slack, a thousandth of the lengths and more, covers the rounding of every distance here.
    private bool OutOfReach(Vector3 aim)
    {
        if (float.IsPositiveInfinity(clearance))
            return true;
        float moved = Vector3.Distance(aim, lookedFrom);
        return moved + TRIGGER_COLLECT_DISTANCE + 1e-3f * (clearance + moved + 1) < clearance;
    }

    private void RemoveAt(int index)
    {
        flying--;
        spawnedCurrencies.RemoveAt(index);
        Array.Copy(slots, index + 1, slots, index, spawnedCurrencies.Count - index);
        slots[spawnedCurrencies.Count] = default;
    }

    private void CollectCurrency(CollectableCurrency coin)
    {
        EffectManager.Instance?.PlayEffect(EffectType.CoinCollect, coin.Transform.Position);
        int worth = CollectableDataHolder.CollectableDataDictionary[coin.Type].CurrencyValue;
        SavedDataManager.Instance.ResourceDataManager.UpdateCount(ResourceType.Gold, worth);
        GameSounds.LevelupClickCollect.Play();
        coin.SceneObject.Destroy();

        if (trackEnabled)
            EventTracker.TrackGameFlow(AnalyticsEvents.COIN_COLLECT);
        trackEnabled = false;
    }
}
