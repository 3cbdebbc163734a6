namespace Mellowbay;

/// <summary>Shows the start panel as soon as one is ready, for as long as its object lives.</summary>
public sealed class PanelAdController : Component
{
    private const int STATE_DISABLED = 0;
    private const int STATE_WAITING = 1;
    private const int STATE_SHOWING = 2;

    private int state = STATE_DISABLED;
    private bool printLogs;

    public bool AnimationOnClose { get; init; }
    public bool AutoShow { get; init; } = true;
    public bool AutoClose { get; init; } = true;

    public void Show()
    {
        if (printLogs)
            LumoLogger.Log("PanelAdController.Show");
        if (state == STATE_SHOWING)
            return;

        state = AdServices.CanShowAd(AdLocation.KEYWORD_START_PANEL, skip_no_fill: true) ? STATE_SHOWING : STATE_WAITING;

        // A service answers false for a panel that it did show, so the answer says nothing.
        if (state == STATE_SHOWING)
            AdServices.ShowAd(AdLocation.KEYWORD_START_PANEL);
    }

    public void Hide()
    {
        if (printLogs)
            LumoLogger.Log("PanelAdController.Hide");
        AdServices.HidePanelAd(AnimationOnClose);
        state = STATE_DISABLED;
    }

    protected override void OnStarted()
    {
        if (AutoShow && state == STATE_DISABLED)
            Show();
        printLogs = SDKDebug.IsServiceInTestMode(SDKDebug.ServiceName.LumoAds);
    }

    protected override void OnFrame()
    {
        if (state == STATE_WAITING)
            Show();
    }

    protected override void OnDestroyed()
    {
        if (AutoClose)
            Hide();
    }
}
