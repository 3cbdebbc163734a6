using Pawvale.Engine.UI;

namespace Mellowbay.Utils.Debug.Console;

/// <summary>An ad's row: how its loading goes, and buttons to show it and to switch its whole service.</summary>
public sealed class AdServiceData : Component
{
    private static readonly List<AdServiceData> adDataList = [];

    public required Label title_text { get; init; }
    public required Image ad_state_button_image { get; init; }
    public required Label ad_state_button_text { get; init; }
    public required Image disable_button_image { get; init; }
    public required Label disable_button_text { get; init; }

    public AdData? ad_data { get; private set; }

    public static AdLocation GenerateDebugAdLocation(AdData ad) => new() { keyword = AdLocation.KEYWORD_DEBUG_CONSOLE, ad = ad };

    public void Init(AdData ad)
    {
        ad_data = ad;
        Display(ad);
        UpdateOtherButtons(ad.ad_service?.state == AdService.STATE_ENABLED);
    }

    /// <summary>Goes straight to the service: none of the registry's rules or timers are involved.</summary>
    public void ShowAd()
    {
        if (ad_data is { state: AdData.STATE_LOADED, ad_service: { } service } && service.ShowAd(ad_data))
            (AdServices.active_service, service.location_showing) = (service, ad_data.ad_location);
    }

    public void TogleAdService() => UpdateOtherButtons(ad_data?.ad_service?.state == AdService.STATE_DISABLED);

    protected override void OnEnabled() => adDataList.Add(this);

    protected override void OnDisabled() => adDataList.Remove(this);

    protected override void OnFrame()
    {
        if (ad_data is not null)
            Display(ad_data);
    }

    private void UpdateOtherButtons(bool on)
    {
        if (ad_data?.ad_service is not { } service)
            return;

        service.state = on ? AdService.STATE_ENABLED : AdService.STATE_DISABLED;
        (string text, Color color) = on ? ("Disable", Color.White) : ("Enable", Color.Red);
        foreach (AdServiceData row in adDataList.Where(row => row.ad_data?.ad_service?.service_id == service.service_id))
            (row.disable_button_text.Text, row.disable_button_image.Color) = (text, color);
    }

    private void Display(AdData ad)
    {
        Span<char> room = stackalloc char[96];
        ReadOnlySpan<char> attempts = Attempts(room[..16], ad.max_attempts);
        ReadOnlySpan<char> left = Attempts(room[16..32], ad.max_attempts - Math.Max(0, ad.attempt));
        ReadOnlySpan<char> next = ad.state != AdData.STATE_EMPTY ? "0.00s"
            : ad.CanLoadAd() && room[32..].TryWrite($"{ad.preload_timeout:0.##}s", out int length) ? room.Slice(32, length)
            : "next session";
        title_text.Write(
            $"{ad.ad_service?.title}, type: {ad.type}, max load attempts: {attempts}, loads left: {left}, next load: {next}.");

        (ad_state_button_text.Text, ad_state_button_image.Color) = ad.state switch
        {
            AdData.STATE_LOADED => ("Loaded", Color.Green),
            AdData.STATE_LOADING => ("Loading", ConsoleUi.Yellow),
            _ => ("Empty", Color.White),
        };

        ReadOnlySpan<char> Attempts(Span<char> digits, int count) =>
            ad.max_attempts >= 0 && count.TryFormat(digits, out int used) ? digits[..used] : "unlimited";
    }
}
