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

    public void Init(ICharacterController currencyTarget) => this.currencyTarget = currencyTarget;

    public void SpawnCurrency(Vector3 position, int value)
    {
        (int large, int small) = Math.DivRem(value, CollectableDataHolder.LargeCurrencyThreshold);
        Drop(CurrencyType.Large, large, position);
        Drop(CurrencyType.Small, small, position);
    }

    protected override void OnFrame()
    {
        // Coins beyond the child's reach stay where they fell, and a late team drops them by the hundred. Turning them in
        // this one walk over them, rather than each in a hook of its own, reaches each coin's model once a frame; it turns
        // from its start on, as its own hook would have. A coin on the ground is read from its slot alone.
        Quaternion spin = Quaternion.Around(Vector3.Up, SpinDegreesPerSecond * Time.Delta);
        bool chasing = currencyTarget is { Active: true };
        Vector3 aim = chasing ? currencyTarget!.GetPosition() + targetOffset : default;
        for (int i = 0; i < spawnedCurrencies.Count; i++)
        {
            ref CoinSlot slot = ref slots[i];
            if (slot.Spins)
                slot.Model.LocalRotation = Quaternion.Normalize(slot.Model.LocalRotation * spin);
            if (!chasing)
                continue;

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

    /// <summary>A coin tells when it starts or stops turning: from its start on, while it runs.</summary>
    internal void NoteSpinning(CollectableCurrency coin, bool spins)
    {
        // A coin starts soon after it is dropped, at the end of the list; one that is collected has already left it.
        int index = spawnedCurrencies.LastIndexOf(coin);
        if (index >= 0)
            slots[index].Spins = spins;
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
            slots[spawnedCurrencies.Count] = new CoinSlot(coin.Model.Transform, coin.Position);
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
