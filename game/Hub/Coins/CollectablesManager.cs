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

    private static readonly Vector3 targetOffset = new(0, 2, 0);

    private readonly List<CollectableCurrency> spawnedCurrencies = [];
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
        // this one walk over them, rather than each in a hook of its own, reaches each coin once a frame; it turns from its
        // start on, as its own hook would have.
        Quaternion spin = Quaternion.Around(Vector3.Up, SpinDegreesPerSecond * Time.Delta);
        bool chasing = currencyTarget is { Active: true };
        Vector3 aim = chasing ? currencyTarget!.GetPosition() + targetOffset : default;
        for (int i = 0; i < spawnedCurrencies.Count; i++)
        {
            CollectableCurrency coin = spawnedCurrencies[i];
            if (coin.Spins)
                coin.Spin(spin);
            if (!chasing)
                continue;

            if (coin.IsCollecting)
                coin.MoveTowards(aim, Time.Delta);

            float distance = Vector3.Distance(coin.Position, aim);
            if (!coin.IsCollecting && distance < TRIGGER_COLLECT_DISTANCE)
            {
                coin.SendToTarget(distance);
            }
            else if (coin.IsCollecting && distance < COLLECT_DISTANCE)
            {
                spawnedCurrencies.RemoveAt(i--);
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
            coin.Init(type);
            coin.AnimateIn();
            spawnedCurrencies.Add(coin);
        }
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
