using Pawvale.Engine.UI;
using static Pawvale.StandIns.Ads.CardParts;

namespace Pawvale.StandIns.Ads;

/// <summary>The small ad in the bottom right corner, under which the game goes on.</summary>
public sealed class PanelCard : Component
{
    /// <summary>Over a scene's own screens, but under its fades.</summary>
    private const int SortOrder = 20;

    private const float PopSeconds = 0.35f;
    private const float Margin = 24;

    private static readonly Vector2 Size = new(148, 184);

    private readonly Vector2 offset;

    private PanelCard(Vector2 offset) => this.offset = offset;

    internal static PanelCard Open(HouseAd ad, Vector2 offset, bool animated, Action clicked)
    {
        Image plate = Plate(Cream, 22, 4,
            Picture(ad, 124, out _).Pinned(Align.Top, 0, -8),
            Ui.Label(ad.Title, Writing with { Size = 16 }).Sized(110, 42).Pinned(Align.Bottom, 0, 2));
        plate.Sized(Size.X, Size.Y).CenteredOn(Align.BottomRight).Holding(AdMark(28).Pinned(Align.TopLeft, -8, 8));
        PanelCard card = Ui.Button(plate, clicked).SceneObject.Add(new PanelCard(offset));
        Ui.Canvas("Panel ad", SortOrder, card).SceneObject.Spawn().KeepAcrossScenes();
        card.OnFrame();
        if (animated)
            card.Scaled(0).Transform.TweenScale(Vector3.One, PopSeconds).WithEase(Ease.OutBack);
        return card;
    }

    internal void Close(bool animated)
    {
        SceneObject canvas = SceneObject.GetInParents<Canvas>()!.SceneObject;
        Transform.KillTweens();
        if (animated)
            Transform.TweenScale(Vector3.Zero, PopSeconds).WithEase(Ease.InBack).OnComplete(canvas.Destroy);
        else
            canvas.Destroy();
    }

    /// <summary>The window may change at any time, and the offset and the safe area are in pixels.</summary>
    protected override void OnFrame()
    {
        Vector2 pixels = offset + new Vector2(Screen.Width - Screen.SafeArea.Max.X, Screen.SafeArea.Min.Y);
        Vector2 inward = Size / 2 + new Vector2(Margin) + pixels / SceneObject.GetInParents<Canvas>()!.ScaleFactor;
        this.UiRect.AnchoredPosition = new Vector2(-inward.X, inward.Y);
    }
}
