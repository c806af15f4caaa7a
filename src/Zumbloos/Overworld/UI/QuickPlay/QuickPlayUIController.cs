using Zumbloos.QuickActions.UI;
using Zumbloos.Transitions;

namespace Zumbloos.Overworld;

/// <summary>The map's quick-play button: it takes the player home to the nursery, unless the quick action has taken it over.</summary>
public sealed class QuickPlayUIController : Component
{
    public required QuickActionButton quickPlayButton;

    private OverworldRoomLoader? roomLoader;

    /// <summary>What a tap does instead of going home.</summary>
    public event Action? ButtonClickedOverride;

    public void Initialize(OverworldRoomLoader _roomLoader) => roomLoader = _roomLoader;

    public void SetQuickActionLayoutVariant(QuickActionLayoutVariant _variant, Vector2 _buttonSize, Sprite? _buttonSprite, Action _onButtonClicked)
    {
        quickPlayButton.SetSize(_buttonSize);
        quickPlayButton.SetCornerAnchor(_variant == QuickActionLayoutVariant.LeftCorner);
        if (_buttonSprite is not null) quickPlayButton.SetButtonGraphicSprite(_buttonSprite);
        ButtonClickedOverride = _onButtonClicked;
    }

    public void SetActivitySpriteForQuickPlayButton(Sprite _sprite) => quickPlayButton.SetActivityGraphicSprite(_sprite);

    public void HideQuickActionActivityIcon() => quickPlayButton.HideActivityGraphic();

    /// <summary>Nothing once another of the map's roads has begun to load its scene.</summary>
    public void QuickPlayButtonPressed()
    {
        if (SceneTransitionController.Instance.IsLoadInFlight) return;
        if (ButtonClickedOverride is { } onClicked) onClicked();
        else roomLoader?.LoadRoom((RoomID.Main, RoomAreas.MainRoomNursery));
    }

    protected override void OnEnable() => quickPlayButton.ButtonClickedEvent += QuickPlayButtonPressed;

    protected override void OnDisable() => quickPlayButton.ButtonClickedEvent -= QuickPlayButtonPressed;

    protected override void OnDestroy() => ButtonClickedOverride = null;
}
