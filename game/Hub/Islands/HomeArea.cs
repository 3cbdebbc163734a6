/*
 * Ties the home island's stands to eggs by position: the slices' stands are flattened into one
 * list, and stand number i gets egg number i. Init must run first, because it fills that list,
 * keeps the hatch handler and hands out the models; SetUpEggs then binds the eggs. The stands'
 * popup events come back here, so that opening one popup closes the others.
 */
using Pawvale.Eggs;
using Pawvale.Hub.Hatching;
using Pawvale.Saves;
using Pawvale.Shared;

namespace Pawvale.Hub.Islands;

/// <summary>One group of egg stands.</summary>
public sealed class HomeAreaSlice : Component
{
    public required IReadOnlyList<EggBase> Eggs { get; init; }
}

/// <summary>The island of the egg stands: one for each game island, in their order.</summary>
public sealed class HomeArea : Area
{
    private IReadOnlyList<EggBase> eggObjects = [];

    public required IReadOnlyList<HomeAreaSlice> Slices { get; init; }

    public EggBase? FirstEgg => eggObjects.FirstOrDefault();

    private EggHatchHandler HatchHandler { get => field ?? throw NotInitialised(); set; }

    public void Init(AreaData areaData, bool unlocked, EggHatchHandler eggHatchHandler, EggModelHolder eggModelHolder)
    {
        Init(areaData, unlocked);
        HatchHandler = eggHatchHandler;
        // Slice order, then order within a slice, gives each stand its index, and with it its egg
        // and model.
        eggObjects = [.. Slices.SelectMany(slice => slice.Eggs)];
        SetEggModels(eggModelHolder);
    }

    /// <summary>Binds each stand to an egg, and hides the stands that are left over.</summary>
    public void SetUpEggs(IReadOnlyList<EggData> eggData)
    {
        foreach ((int index, EggBase stand) in eggObjects.Index())
        {
            // With 10 stands and 7 eggs, indexes 0 to 6 are shown and bound and 7 to 9 are hidden;
            // eggs beyond the last stand are passed over.
            stand.SceneObject.Active = index < eggData.Count;
            if (!stand.SceneObject.Active)
                continue;

            EggData egg = eggData[index];
            bool locked = !SavedDataManager.Instance.ProgressionDataManager.IsAreaUnlocked(egg.Area);
            stand.Init(egg, ProgressionData.GetEggCostForArea(egg.Area),
                HatchHandler.ConvertData, HatchHandler.OnBuy, HatchHandler.OnHatch, locked);
        }
    }

    public void HideEggPopups(EggBase? except = null)
    {
        foreach (EggBase stand in eggObjects.Where(stand => stand != except))
            stand.EggPopup.HideImmediate();
    }

    private void SetEggModels(EggModelHolder eggModelHolder)
    {
        foreach ((int index, EggBase stand) in eggObjects.Take((int)AreaType.Desert5).Index())
        {
            // Index 0 takes the model of Beach1 and index 1 that of the next enum value, so the
            // stands must lie in AreaType order.
            stand.SetModel(eggModelHolder.EggObjectMap[AreaType.Beach1 + index].EggObject);
            stand.PopupShown += OnEggPopupShown;
        }
    }

    private void OnEggPopupShown(EggBase egg) => HideEggPopups(except: egg);
}
