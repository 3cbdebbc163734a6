using Mellowbay.InGameAds;
using Pawvale.Engine.UI;

namespace Mellowbay;

/// <summary>A poster or a screen in the world. It asks for an ad once each time it is enabled.</summary>
public sealed class InGameAdUnit : Component
{
    public enum State { Disabled, Enabled, ShowingAd }

    public event Action<InGameAdUnit>? InteractEvent;
    public event Action<InGameAdUnit, bool>? HandleClickStateChangedEvent;

    public required InGameAdUnitConfig Config { get; init; }

    /// <summary>What the ad replaces.</summary>
    public required SceneObject Placeholder { get; init; }

    /// <summary>Whether taps are reported.</summary>
    public bool InteractableUnit { get; set; } = true;

    public bool DeactivatePlaceholderRendererOnCreate { get; init; } = true;

    /// <summary>Whether the unit's click handlers, with their colliders, are switched on.</summary>
    public bool HandleClick
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            HandleClickStateChangedEvent?.Invoke(this, value);
        }
    } = true;

    public State CurrentState { get; private set; }
    public AdService? ActiveService { get; private set; }
    public RenderType AdRenderType => Config.RenderType;
    public float AspectRatio => Config.AspectRatio;

    public bool Show() => CurrentState != State.ShowingAd
        && AdServices.ShowAd(AdLocation.KEYWORD_IN_GAME, parameters: new AdShowParameters { in_game_ad_unit = this });

    /// <summary>For a service that has put its ad into the unit.</summary>
    public void SetShowing(AdService service)
    {
        if (CurrentState == State.Enabled)
            (ActiveService, CurrentState) = (service, State.ShowingAd);
    }

    public void Reset() => (ActiveService, CurrentState) = (null, State.Disabled);

    public void Interact()
    {
        if (InteractableUnit)
            InteractEvent?.Invoke(this);
    }

    public void DeactivatePlaceholderRenderer()
    {
        Placeholder.Get<Renderer>()?.Enabled = false;
        Placeholder.Get<Graphic>()?.Enabled = false;
    }

    protected override void OnCreated()
    {
        if (DeactivatePlaceholderRendererOnCreate)
            DeactivatePlaceholderRenderer();
    }

    protected override void OnEnabled()
    {
        AdServices.AddInGameAdUnit(this);
        CurrentState = State.Enabled;
        Show();
    }

    protected override void OnDisabled()
    {
        AdServices.RemoveInGameAdUnit(this);
        Reset();
    }
}
