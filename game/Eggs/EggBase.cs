using Pawvale.Analytics;
using Pawvale.Input;
using Pawvale.Pets;
using Pawvale.Saves;
using Pawvale.Shared;
using Pawvale.Sound;
using Pawvale.Sound.Data;
using Pawvale.Utils;

namespace Pawvale.Eggs;

/// <summary>
/// The egg on a stand. It offers itself when the player steps up, takes the gold, and hatches on the third tap; what happens
/// in between and after is up to the callbacks it is given.
/// </summary>
public sealed class EggBase : Component, ITouchable
{
    private const int HATCH_COUNT = 3;
    private const float PunchSize = 0.03f;
    private const float PunchDuration = 0.4f;

    private static readonly Color LockedColor = new(0.55f, 0.55f, 0.55f, 0.55f);
    private static readonly Color UnlockedColor = new(1, 1, 1, 0);

    private Func<EggData, IReadOnlyList<PetUIObjectData>> dataConverter = _ => [];
    private Action<EggBase>? bought;
    private Action<EggBase>? hatched;
    private Tween? punch;
    private int hatchCounter;
    private bool isBought;
    private int price;

    // An egg counts its taps itself, and reports none.
    event Action<ITouchable>? ITouchable.TouchStart { add { } remove { } }

    public event Action<EggBase>? PopupShown;

    /// <summary>Senses the player, and takes the taps.</summary>
    public required Collider Collider { get; init; }

    public required MeshRenderer EggRenderer { get; set; }
    public required EggPopup EggPopup { get; init; }
    public required SceneObject EggLock { get; init; }
    public required ParticleSystem EggCrackFx { get; init; }
    public required Template<ISceneMember> EggHatchFx { get; init; }

    /// <summary>Marks an egg that has never been bought.</summary>
    public required SceneObject NewIndicator { get; init; }

    public EggData EggData { get => field ?? throw NotInitialised(); private set; }

    public bool Locked { get; private set; } = true;

    /// <summary>Bought, and arrived in front of the camera.</summary>
    public bool CanBeTapped => isBought && Collider.Enabled;

    /// <summary>Each island's first egg is free.</summary>
    public int Price => WasEverBought ? price : 0;

    private static SavedDataManager Saves => SavedDataManager.Instance;
    private bool WasEverBought => Saves.ProgressionDataManager.IsEggPurchased(EggData.Area);
    private bool IsAffordable => Saves.ResourceDataManager.GetCount(ResourceType.Gold) >= Price;

    public void Init(
        EggData data,
        int price,
        Func<EggData, IReadOnlyList<PetUIObjectData>> dataConverter,
        Action<EggBase> onBuy,
        Action<EggBase> onHatch,
        bool locked)
    {
        hatchCounter = 0;
        (EggData, this.price, this.dataConverter, bought, hatched) = (data, price, dataConverter, onBuy, onHatch);
        EggPopup.Init(TryToBuy, Price);
        EggPopup.HideImmediate();
        SetLocked(locked);
    }

    public void SetLocked(bool locked)
    {
        Locked = locked;
        ToggleCollider(!locked);
        EggLock.Active = locked;
        EggRenderer.Properties.SetColor("_TintColor", locked ? LockedColor : UnlockedColor);
        EggRenderer.Properties.SetFloat("_Saturation", locked ? 0 : 1.15f);
        EggRenderer.Properties.SetFloat("_RimOpacity", locked ? 0 : 0.8f);
        if (Saves.ProgressionDataManager.IsAreaUnlocked(EggData.Area) && !WasEverBought)
            NewIndicator.Active = true;
    }

    /// <summary>Puts another model in the present one's place.</summary>
    public void SetModel(Template<MeshRenderer> eggModel)
    {
        Transform old = EggRenderer.Transform;
        EggRenderer = eggModel.Spawn(old.Position, old.Rotation, old.Parent);
        EggRenderer.Transform.LocalScale = old.LocalScale;
        old.SceneObject.Destroy();
    }

    public void ToggleCollider(bool state) => Collider.Enabled = state;

    public void ShowPopup()
    {
        EggPopup.Show(dataConverter(EggData), IsAffordable);
        PopupShown?.Invoke(this);
    }

    public void TryToBuy()
    {
        if (!IsAffordable)
        {
            EggPopup.IndicateNotEnoughGold();
            GameSounds.NotEnough.Play();
            return;
        }

        Saves.ResourceDataManager.UpdateCount(ResourceType.Gold, -Price);
        Saves.ProgressionDataManager.SetEggPurchased(EggData.Area);
        GameSounds.GeneralClick.Play();
        EventTracker.TrackGameFlow(AnalyticsEvents.FIRST_EGG_BUY_COMPLETE);
        if (EggData.Area == AreaType.Beach2)
            EventTracker.TrackGameFlow("EggPurchase");

        bought?.Invoke(this);
        NewIndicator.Active = false;
        EggPopup.HideImmediate();
        EggPopup.RefreshPrice(Price);
        isBought = true;
    }

    public void OnTouchStart()
    {
        if (!isBought)
            return;

        // A punch that started from a swollen egg would leave it swollen. Other tweens go on: the egg may still be in flight.
        punch?.Kill();
        Transform.LocalScale = Vector3.One;
        punch = Transform.PunchScale(new Vector3(PunchSize), PunchDuration).WithEase(Ease.OutSine);
        PlayCrackFx();
        GameSounds.EggTap.Play();
        if (++hatchCounter >= HATCH_COUNT)
            Hatch();
    }

    public void OnTouchSwiped() { }

    public void OnTouchEnd() { }

    public void SpawnHatchFx() => EggHatchFx.Spawn(Transform.Position, Quaternion.Identity);

    public void PlayCrackFx() => EggCrackFx.Play();

    protected override void OnTriggerBegin(Collider other)
    {
        if (other.SceneObject.Tag == Tags.PLAYER_TAG)
            ShowPopup();
    }

    protected override void OnTriggerEnd(Collider other)
    {
        if (other.SceneObject.Tag == Tags.PLAYER_TAG)
            EggPopup.Hide();
    }

    private void Hatch()
    {
        SpawnHatchFx();
        EventTracker.TrackGameFlow(AnalyticsEvents.FIRST_EGG_HATCH_COMPLETE);
        Transform.KillTweens();
        (isBought, hatchCounter) = (false, 0);
        hatched?.Invoke(this);
    }
}
