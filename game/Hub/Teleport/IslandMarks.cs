using Pawvale.Engine.UI;
using Pawvale.Hub.UI;
using Pawvale.Variants;

namespace Pawvale.Hub.Teleport;

/// <summary>A small icon on an island's button, with a check mark or a call for attention.</summary>
public sealed class AreaStatusBase : Component, IClassicWindow, IIconSet
{
    public required Image Icon { get; init; }
    public required SceneObject CheckMark { get; init; }
    public required SceneObject AttentionMark { get; init; }

    public void Init(bool isDone) => (CheckMark.Active, AttentionMark.Active) = (isDone, !isDone);

    public void Show() => SceneObject.Active = true;

    public void Hide() => SceneObject.Active = false;

    public void SetIcon(Sprite sprite) => Icon.Sprite = sprite;
}

/// <summary>The marks for an island's egg and its defence.</summary>
public sealed class AreaStatusDisplay : Component, IClassicWindow
{
    public required AreaStatusBase StatusEgg { get; init; }
    public required AreaStatusBase StatusDefend { get; init; }

    public void Init(bool eggUnlocked, bool areaSecured)
    {
        StatusEgg.Init(eggUnlocked);
        if (AbTestingManager.HasIslandDefence)
            StatusDefend.Init(areaSecured);
        else
            StatusDefend.Hide();
    }

    public void Show() => SceneObject.Active = true;

    public void Hide() => SceneObject.Active = false;
}

public sealed class LockObjectBase : Component, IClassicWindow
{
    public required Image LockIcon { get; init; }

    /// <summary>Mind the sense: it is told whether the island is open.</summary>
    public void SetLocked(bool areaUnlocked) => LockIcon.SceneObject.Active = !areaUnlocked;

    public void Show() => SetLocked(areaUnlocked: false);

    public void Hide() => SetLocked(areaUnlocked: true);
}
