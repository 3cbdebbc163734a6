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

        Vector3 aim = currencyTarget.GetPosition() + targetOffset;
        for (int i = 0; i < spawnedCurrencies.Count; i++)
        {
            ref CoinSlot slot = ref slots[i];
            if (!slot.Flying)
            {
                float distance = Vector3.Distance(slot.RestingAt, aim);
                if (distance < TRIGGER_COLLECT_DISTANCE)
                {
                    spawnedCurrencies[i].SendToTarget(distance);
                    slot.Flying = true;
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
            slots[spawnedCurrencies.Count] = new CoinSlot(coin.Position);
            spawnedCurrencies.Add(coin);
        }
    }

    private void RemoveAt(int index)
    {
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
