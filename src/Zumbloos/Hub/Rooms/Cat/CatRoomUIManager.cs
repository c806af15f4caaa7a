using System.Diagnostics.CodeAnalysis;
using Zumbloos.Hub.Interaction;
using Zumbloos.Hub.Rooms.Hud;
using Zumbloos.UI.Currency;

namespace Zumbloos.Area.CatRoom;

/// <summary>
/// The cat room's buttons: the games and map buttons, the event button and the coin bar of every room, without the shop, the care
/// panel or the quick action, which belong to the house. A click on <see cref="signClickEvent"/> leaves as the back sign does.
/// </summary>
public sealed class CatRoomUIManager : RoomUIManager
{
    public required TouchableEvent backSign;

    /// <summary>Raised by the interface's own way back; it acts as a tap on the sign.</summary>
    public Action? signClickEvent;

    [SetsRequiredMembers]
    public CatRoomUIManager(RoomHudParts _parts, TouchableEvent _backSign) : base(_parts)
    {
        backSign = _backSign;
        signClickEvent = OnGoBack;
    }

    public new CoinsBar CoinsBar => coinsBar;

    public RoomNotificationsManager NotificationManager => notificationManager;

    /// <summary>Leaves as if the sign were touched; nothing happens while nobody listens to it.</summary>
    public void OnGoBack() => backSign.TouchEndOnObjectEvent?.Invoke();

    /// <summary>The house rooms' extra controls never show here.</summary>
    public override void ToggleAllButtons(bool _isOn)
    {
        base.ToggleAllButtons(_isOn);
        ToggleShopButton(false);
        quickActionButton.Owner.SetActive(false);
    }

    public override void ToggleTopBars(bool _isOn, bool _ignoreCollectablesBar = false)
    {
        coinsBar.Owner.SetActive(_isOn);
        collectablesBar.Owner.SetActive(false);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        ToggleShopButton(false);
        quickActionButton.Owner.SetActive(false);
        collectablesBar.Owner.SetActive(false);
        interactableItems.Owner.SetActive(false);
    }

    protected override void OnDestroy() => signClickEvent = null;
}
