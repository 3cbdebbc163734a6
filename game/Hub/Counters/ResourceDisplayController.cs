/*
 * Passes refreshes and new bonuses on to the counters, reading the saved counts afresh at each
 * call, so a changed count needs another UpdateResourceDisplay to show.
 */
using Pawvale.Saves;
using Pawvale.Shared;

namespace Pawvale.Hub.Counters;

/// <summary>The HUD's counters, one for each kind of resource.</summary>
public sealed class ResourceDisplayController : Component
{
    public required IReadOnlyList<ResourceDisplayObject> Resources { get; init; }

    public void UpdateResourceDisplay()
    {
        foreach (ResourceDisplayObject counter in Resources)
            counter.Init(SavedDataManager.Instance.ResourceDataManager.GetCount(counter.ResourceType));
    }

    public void UpdateResourceBonusDisplay()
    {
        foreach (ResourceDisplayObject counter in Resources)
            counter.TryGetResourceBonusValue();
    }

    public void ShowAddedBonus(ResourceType type, int bonus)
    {
        // A type without a counter shows nothing, and several counters of one type all show the
        // bonus.
        foreach (ResourceDisplayObject counter in Resources.Where(counter => counter.ResourceType == type))
            counter.ShowBonus(bonus);
    }
}
