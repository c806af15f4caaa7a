/*
 * Lets callers switch a hub room's interface as a whole or button by button, and ask whether a
 * popup is up, without holding the concrete manager.
 */
using Zumbloos.Hub.CareItems;

namespace Zumbloos.Hub.Rooms.Hud;

/// <summary>The room's interface as rooms, sequences and onboarding see it.</summary>
public interface IRoomUIManager
{
    IInteractableItemsManager InteractableItemsManager { get; }

    bool IsAnyPopupShown { get; }

    void DisableUI(UIToggleArgs? _args = null);

    void EnableUI();

    void ToggleGamesButton(bool _isOn);

    void ToggleMapButton(bool _isOn);

    void ToggleShopButton(bool _isOn);

    void ToggleSequenceSkipButton(bool _isOn);

    void ToggleEventButton(bool _isOn);
}
