/*
 * Classifies the device as phone, tablet or desktop. DeviceInfo.Instance is created on first use
 * and asks an AndroidDeviceInfo, which works out the type once, on construction, and returns that
 * from then on.
 */
namespace Mellowbay.LumoPulsePackage;

/// <summary>The names are what records carry.</summary>
public enum DeviceType { phone, tablet, desktop }

public interface IDeviceInfo
{
    DeviceType GetDeviceType();
}

/// <summary>What kind of device this is, by the rule of the running platform.</summary>
public sealed class DeviceInfo
{
    private readonly IDeviceInfo platform = new AndroidDeviceInfo();

    public static DeviceInfo Instance => field ??= new DeviceInfo();

    public DeviceType GetDeviceType() => platform.GetDeviceType();
}

public sealed class AndroidDeviceInfo : IDeviceInfo
{
    private const float LargestPhoneInches = 6.5f;

    private static readonly string[] EmulatorMarks = ["sdk", "emulator", "genymotion"];

    private readonly DeviceType type = Parse();

    /// <summary>
    /// An emulator mark in the model name decides before the screen is looked at. Otherwise the
    /// diagonal in inches does: 1080 by 1920 pixels at 400 dpi is about 5.5, a phone.
    /// </summary>
    public static DeviceType Parse() =>
        EmulatorMarks.Any(Application.Device.Figures.Model.ToLowerInvariant().Contains) ? DeviceType.desktop
        : Screen.Size.Length() / Screen.Dpi > LargestPhoneInches ? DeviceType.tablet
        : DeviceType.phone;

    public DeviceType GetDeviceType() => type;
}

public sealed class iOSDeviceInfo : IDeviceInfo
{
    public DeviceType GetDeviceType() => DeviceType.phone;
}
