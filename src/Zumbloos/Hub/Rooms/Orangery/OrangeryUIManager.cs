/*
 * Adds a sun bar and an inventory button to the shared room interface. Each override runs the base
 * version first, then applies the same change to these two controls or to the feeding panel. The
 * panel is reached only through partial methods: injection hands it the camera, a click on the
 * inventory button toggles it, and any ToggleUI call closes it.
 */
using System.Diagnostics.CodeAnalysis;
using Zumbloos.Hub.Characters.Population;
using Zumbloos.Hub.Collectables;
using Zumbloos.Hub.Interaction;
using Zumbloos.Hub.Rooms.Hud;
using Zumbloos.Hub.Sequences;
using Zumbloos.UI.Currency;
using Zumbloos.UI.Dialogs;
using Zumbloos.UI.Dialogs.Album;
using Zumbloos.Utilities.Particles;

namespace Zumbloos.Area.Orangery;

/// <summary>The greenhouse's interface: the room's own, with the sun bar and the inventory button that opens the crops.</summary>
public sealed partial class OrangeryUIManager : RoomUIManager
{
    public readonly SunBar sunBar;

    /// <summary>The inventory button, which harvested crops fly into.</summary>
    public readonly HarvestRewardsButton plantsPopupButton;

    /// <summary>
    /// Lets callers construct this without an object initializer; the compiler takes it on trust
    /// that required members are set, so a new one must be assigned here or in the base
    /// constructor.
    /// </summary>
    [SetsRequiredMembers]
    public OrangeryUIManager(RoomHudParts _parts, SunBar _sunBar, HarvestRewardsButton _plantsPopupButton) : base(_parts)
    {
        sunBar = _sunBar;
        plantsPopupButton = _plantsPopupButton;
    }

    public SunBar SunBar => sunBar;

    public HarvestRewardsButton PlantsPopupButton => plantsPopupButton;

    public override void ToggleAllButtons(bool _isOn)
    {
        base.ToggleAllButtons(_isOn);
        plantsPopupButton.Owner.SetActive(_isOn);
    }

    public override void InjectReferences(
        PopupsManager _popupsManager,
        CollectablesManager _collectablesManager,
        AnimalsManager _animalsManager,
        RoomCharactersPopup _charactersPopup,
        RoomNotificationsManager _notificationsManager,
        CameraMovement _cameraMovement,
        FXReferenceData _fxReferenceData,
        SequenceManagerBase<SequenceType> _sequenceManager)
    {
        base.InjectReferences(
            _popupsManager, _collectablesManager, _animalsManager, _charactersPopup, _notificationsManager, _cameraMovement,
            _fxReferenceData, _sequenceManager);
        sunBar.cameraMovement = _cameraMovement;
        InjectFeedingPanel(_cameraMovement);
    }

    /// <summary>Whatever the interface does, the crops panel closes.</summary>
    public override void ToggleUI(bool _isOn, UIToggleArgs _args)
    {
        base.ToggleUI(_isOn, _args);
        CloseFeedingPanel();
    }

    /// <summary>
    /// Builds a new collection on each read, with the sun bar after the base bars.
    /// </summary>
    public override IEnumerable<SceneObject> TopBars => [.. base.TopBars, sunBar.Owner];

    public override void ToggleTopBars(bool _isOn, bool _ignoreCollectablesBar = false)
    {
        base.ToggleTopBars(_isOn, _ignoreCollectablesBar);
        // The sun bar follows _isOn alone; _ignoreCollectablesBar reaches only the base call, so
        // passing true does not exempt it.
        sunBar.Owner.SetActive(_isOn);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // Paired with the removal in OnDisable; without that, each re-enable would add another
        // handler, and two handlers would toggle the panel twice per click.
        plantsPopupButton.Button.Clicked += OnInventoryButtonClicked;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        plantsPopupButton.Button.Clicked -= OnInventoryButtonClicked;
    }

    /// <summary>
    /// Partial methods like this one return nothing, and a call to one without a body is simply
    /// left out.
    /// </summary>
    partial void InjectFeedingPanel(CameraMovement _cameraMovement);

    partial void CloseFeedingPanel();

    partial void ToggleFeedingPanel();

    private void OnInventoryButtonClicked() => ToggleFeedingPanel();
}
