using Pawvale.Engine.UI;

namespace Pawvale.Hub.UI;

/// <summary>A sign in the world that grows into view and shrinks away.</summary>
public class PopUpBase : Component, IClassicWindow
{
    protected const float POP_UP_SCALE = 1.6f;
    private const float POP_UP_DURATION = 0.6f;

    public required Transform Pivot { get; init; }

    public virtual void Show()
    {
        SceneObject.Active = true;
        ScaleTo(POP_UP_SCALE);
    }

    public virtual void Hide() => ScaleTo(0).OnComplete(() => SceneObject.Active = false);

    public void HideImmediate()
    {
        Pivot.KillTweens();
        Pivot.LocalScale = Vector3.Zero;
        SceneObject.Active = false;
    }

    protected Tween ScaleTo(float scale)
    {
        Pivot.KillTweens();
        return Pivot.TweenScale(scale, POP_UP_DURATION).WithEase(Ease.OutBack);
    }
}

/// <summary>Shows, over the place where enemies enter, whether the island is secure.</summary>
public sealed class EnemySpawnPointStatus : PopUpBase, IIconSet
{
    public required Image Icon { get; init; }
    public required Sprite Secure { get; init; }
    public required Sprite NotSecure { get; init; }

    public void UpdateStatus(bool secured) => SetIcon(secured ? Secure : NotSecure);

    public void SetIcon(Sprite sprite) => Icon.Sprite = sprite;
}
