/*
 * Registers a world surface with AdServices while it is enabled and asks for an advert on it at
 * once. OnEnable moves it from Disabled to Enabled and calls Show, SetShowing takes it to
 * ShowingAd, and OnDisable unregisters and resets it. Clicks arrive through Interact and leave as
 * InteractEvent.
 */
namespace Orvanta;

/// <summary>A surface in the game's world on which a network may draw an advert.</summary>
public sealed class InGameAdUnit : Component
{
    public required InGameAdUnitConfig config;
    public bool deactivatePlaceholderRendererOnAwake = true;

    public event Action<InGameAdUnit>? InteractEvent;
    public event Action<InGameAdUnit, bool>? HandleClickStateChangedEvent;
    public event Action<InGameAdUnit>? OnAdDisplayed;

    public enum State
    {
        Disabled,
        Enabled,
        ShowingAd,
    }

    public required SceneObject Placeholder { get; init; }
    public bool InteractableUnit { get; set; } = true;
    public AdService? activeService { get; private set; }
    public State CurrentState { get; private set; }
    public InGameAdUnitConfig.RenderType AdRenderType => config.renderType;
    public float AspectRatio => config.AspectRatio;

    public bool HandleClick
    {
        get;
        set
        {
            if (field == value) return;

            field = value;
            // The initial true raises no event, so a subscriber must read the value once for
            // itself, as InGameAdUnitClickHandler does.
            HandleClickStateChangedEvent?.Invoke(this, value);
        }
    } = true;

    /// <summary>
    /// Passes no callback because in-game shows never answer one; the returned value is the only
    /// result.
    /// </summary>
    public bool Show() =>
        CurrentState != State.ShowingAd && AdServices.ShowAd(AdLocation.KEYWORD_IN_GAME, null, new AdShowParameters(this));

    public void SetShowing(AdService _service)
    {
        // Ignored unless the unit is Enabled, so a late call cannot revive a disabled unit or
        // replace the service already showing.
        if (CurrentState == State.Enabled)
        {
            activeService = _service;
            CurrentState = State.ShowingAd;
        }
    }

    public void Reset()
    {
        activeService = null;
        CurrentState = State.Disabled;
    }

    public void Interact()
    {
        if (InteractableUnit) InteractEvent?.Invoke(this);
    }

    public void InvokeAdDisplayed() => OnAdDisplayed?.Invoke(this);

    protected override void OnCreate()
    {
        if (!deactivatePlaceholderRendererOnAwake) return;

        Placeholder.Get<Renderer>()?.Enabled = false;
        Placeholder.Get<UiGraphic>()?.Enabled = false;
    }

    protected override void OnEnable()
    {
        AdServices.AddInGameAdUnit(this);
        // Must precede Show, because SetShowing refuses a unit that is still Disabled.
        CurrentState = State.Enabled;
        Show();
    }

    protected override void OnDisable()
    {
        AdServices.RemoveInGameAdUnit(this);
        Reset();
    }
}
