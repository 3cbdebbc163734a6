/*
 * Copies an offset's x and y into a new Java object that ShowPanel can pass to the Android
 * library.
 */
namespace Mellowbay.Ads.Extensions;

public static class AdOffsetExtensions
{
    public static NativeObject ToAndroidJavaObject(this AdOffset offset) =>
        Native.New("com.mellowbay.ads.models.AdOffset").Set("x", offset.x).Set("y", offset.y);
}
