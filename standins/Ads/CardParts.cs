using Pawvale.Engine.UI;

namespace Pawvale.StandIns.Ads;

/// <summary>What the full-screen card and the panel have in common.</summary>
internal static class CardParts
{
    public static readonly Color Plum = Color.Hex(0x3B2350);
    public static readonly Color Cream = Color.Hex(0xFFF8E7);
    public static readonly Color Gold = Color.Hex(0xFFD23F);
    public static readonly TextStyle Writing = new() { Color = Plum, Bold = true };

    /// <summary>A rounded box with an outline.</summary>
    public static Image Plate(Color fill, float radius, float outline, params ReadOnlySpan<ISceneMember> children) => Ui.Panel(
        Sprite.RoundedBox(radius), Plum,
        Ui.Panel(Sprite.RoundedBox(radius - outline), fill, children).Stretched(Insets.Symmetric(outline, outline)));

    /// <summary>The mark that tells an ad from the game.</summary>
    public static Image AdMark(float height) =>
        Plate(Gold, height / 3, height / 12, Ui.Label("AD", Writing with { Size = height * 0.56f })).Sized(height * 1.6f, height);

    public static Image Picture(HouseAd ad, float size, out Image hero) =>
        Ui.Image(ad.Scene).Sized(size, size).Holding(hero = Ui.Image(ad.Hero).Stretched());
}
