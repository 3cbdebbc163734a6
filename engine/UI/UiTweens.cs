/*
 * Animates an alpha, a fill amount or a position by handing the engine's tween helpers a getter, a
 * target, a duration and a setter; each returned ValueTween belongs to the object it changes.
 */
namespace Pawvale.Engine.UI;

public static class UiTweens
{
    public static ValueTween TweenAlpha(this CanvasGroup group, float to, float duration) =>
        group.TweenFloat(() => group.Alpha, to, duration, alpha => group.Alpha = alpha);

    public static ValueTween TweenFill(this Image image, float to, float duration) =>
        image.TweenFloat(() => image.FillAmount, to, duration, amount => image.FillAmount = amount);

    public static ValueTween TweenAnchoredPosition(this UiRect rect, Vector2 to, float duration) =>
        rect.TweenValue(() => rect.AnchoredPosition, to, duration, position => rect.AnchoredPosition = position, Vector2.Lerp);
}
