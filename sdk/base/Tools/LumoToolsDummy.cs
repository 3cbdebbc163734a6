namespace Mellowbay.Tools;

/// <summary>Simulates the library's answers, for running the SDK inside an authoring tool.</summary>
public sealed class LumoToolsDummy : SilentToolsBridge
{
    private const int DeviceIdDelay = 1000;

    public override string GetValue(string key, string default_value) => "";

    public override async void RequestDeviceId()
    {
        await Clock.Delay(DeviceIdDelay);
        LumoTools.instance?.TryInvokeEvent(LumoTools.EVENT_ON_RECEIVED_DEVICE_APP_SET_ID, "DummyDeviceId");
    }

    public override void RequestInstallReferer() =>
        LumoTools.instance?.TryInvokeEvent(LumoTools.EVENT_ON_RECEIVED_INSTALL_REFERER, null);

    public override int GetCurrentlyUsedMemory() => (int)(GC.GetTotalMemory(forceFullCollection: false) >> 20);

    public override int GetTotalAvailableMemory() => Application.Device.Figures.MemoryMegabytes;

    public override void SaveInstallTracker(InstallTrackerData data) =>
        LumoLogger.Log($"Saving Install tracker data:\n{data.ToJson()}");
}
