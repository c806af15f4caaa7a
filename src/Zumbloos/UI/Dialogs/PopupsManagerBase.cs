/*
 * Registers a scene's popups by kind and runs the change from one to the next. Showing goes
 * through ShowPopupBase, which closes what is open, records the new popup in activePopup,
 * activates it and raises the fade. The popup's PopupClosed event leads back to OnPopupClosed,
 * which clears activePopup, so that field alone decides whether input is blocked. The map fills
 * itself on first use, from the popups list, and event popups join it later through LoadPopups.
 */
using System.Diagnostics.CodeAnalysis;
using Zumbloos.Hub.Characters.Catalogue;
using Zumbloos.Hub.Interaction;
using Zumbloos.LTE;
using Zumbloos.LTE.HubControllers;
using Zumbloos.UI.Dialogs.Coins;
using Zumbloos.UI.Fade;

namespace Zumbloos.UI.Dialogs;

/// <summary>Keeps at most one of a scene's popups open, over a fade, and blocks the scene's input meanwhile.</summary>
public abstract class PopupsManagerBase : InputBlocker, IPopupsManager
{
    private static readonly (Popups Type, string Asset)[] eventPopupAssets =
        [(Popups.NewLTEContent, "General/PopupContent"), (Popups.Event, "General/Popup")];

    public List<InternalPopupRef> popups = [];

    /// <summary>The parent of popups that are made while the scene runs.</summary>
    public Transform? safeAreaTransform;

    protected PopupBase? activePopup;

    private readonly Dictionary<Popups, PopupBase> popupsMap = [];

    public event Action? OnShow;

    public event Action? OnHide;

    public PopupBase? PreviousPopup { get; set; }

    public override bool IsInputBlocked => activePopup is not null;

    public IReadOnlyDictionary<Popups, PopupBase> PopupsMap
    {
        // Fills the map on the first read, so lookups work even before InitializeBase has been
        // called with a callback. A later call writes the same kinds again and runs its callback
        // then.
        get
        {
            if (popupsMap.Count == 0) InitializeBase(null);
            return popupsMap;
        }
    }

    public IEnumerable<PopupBase> RegisteredPopups => PopupsMap.Values;

    public void InitializeBase(Action<PopupBase>? _onPopupInit)
    {
        foreach (var (type, popup) in popups)
        {
            // Destroyed popups are left out of the map. If two living ones share a kind, the
            // callback gets both but the map keeps the later.
            if (!popup.IsAlive) continue;
            popupsMap[type] = popup;
            _onPopupInit?.Invoke(popup);
        }

        safeAreaTransform ??= Transform;
    }

    /// <summary>Adds the popups that come with the active event's assets.</summary>
    public void LoadPopups(ILoadableAssetsManager? _assetsManager, EventControllerSettings _settings)
    {
        foreach (var (type, asset) in eventPopupAssets)
        {
            // This read also initializes an empty map, and with it safeAreaTransform, before the
            // asset is given its parent. A kind that the scene already has is not loaded a second
            // time.
            if (PopupsMap.ContainsKey(type)) continue;
            if (_assetsManager?.LoadAndInstantiateAsset<PopupBase>(asset, safeAreaTransform) is not { } popup) continue;
            popupsMap[type] = popup;
            // A popup added here is not in the popups list, so InitializeBase's callback does not
            // reach it and the coin bar is handed over here.
            if (_settings.CoinsBar is { } bar) (popup as CoinsPopupBase)?.SetCoinsBar(bar);
        }
    }

    public bool TryGetPopupOfType<TPopup>(Popups _type, [NotNullWhen(true)] out TPopup? _popup) where TPopup : PopupBase =>
        (_popup = PopupsMap.GetValueOrDefault(_type) as TPopup) is not null;

    public bool TryShowPopup<TPopup>(Popups _type, [NotNullWhen(true)] out TPopup? _popup) where TPopup : PopupBase
    {
        // Fails alike for a missing kind, a popup of another class and one whose CanShow is false.
        // ShowPopup, by contrast, asks only whether the kind is registered.
        if (TryGetPopupOfType(_type, out _popup) && _popup.CanShow)
        {
            ShowPopupBase(_popup);
            return true;
        }

        Log.Warning($"Popup {_type} with {typeof(TPopup).Name} not found!");
        _popup = null;
        return false;
    }

    public void ShowPopup(Popups _type)
    {
        if (PopupsMap.TryGetValue(_type, out var popup)) ShowPopupBase(popup);
    }

    /// <summary>The popup that this one replaces opens again when it closes.</summary>
    public void ShowPopupWithReturn(Popups _type)
    {
        // Asking again for the popup that is open replaces nothing, so there is nothing to return to.
        var replaced = IsPopupOfTypeActive(_type) ? null : activePopup;
        if (!TryShowPopup<PopupBase>(_type, out var shown) || replaced is null) return;
        // Attached after ShowPopupBase has attached OnPopupClosed, and handlers run in that order:
        // activePopup is cleared first, then the replaced popup opens.
        shown.PopupClosed += Return;

        void Return()
        {
            shown.PopupClosed -= Return;
            ShowPopupBase(replaced);
        }
    }

    public void CloseActivePopup()
    {
        if (activePopup is { Owner.IsActive: true }) activePopup.OnClose();
    }

    public void ClosePopup(Popups _type) => PopupsMap.GetValueOrDefault(_type)?.Close();

    /// <summary>
    /// Without the null check, a kind that is not registered would count as active while nothing is
    /// open, since null equals null.
    /// </summary>
    public bool IsPopupOfTypeActive(Popups _type) => activePopup is not null && activePopup == PopupsMap.GetValueOrDefault(_type);

    public virtual void SetZumbloosDataToPopups(ZumbloosCollectionData _data) =>
        ZumbloosCollectionDataInjector.ApplyDataToPopups(RegisteredPopups, _data);

    public void CleanUp()
    {
        foreach (var popup in RegisteredPopups) popup.CleanUp();
    }

    protected void ShowPopupBase(PopupBase _targetPopup)
    {
        // Closing one popup can bring back the one that it had replaced, which has to go as well.
        while (activePopup != _targetPopup && activePopup is { Owner.IsActive: true } open)
        {
            open.OnClose();
            // A popup that is still active after OnClose would keep the loop going for ever, so
            // the loop gives up on it.
            if (activePopup == open) break;
        }

        // Also covers a return: if B replaced A and A is now asked for, closing B has already
        // reopened A, and a second subscription must not follow.
        if (activePopup == _targetPopup) return;
        // Detaches a popup that is still recorded here, so that its later closing cannot clear the
        // new activePopup.
        activePopup?.PopupClosed -= OnPopupClosed;
        // Set before the fade is shown, because ShowScreenFade reads activePopup to choose what
        // stays in front.
        activePopup = _targetPopup;
        _targetPopup.Owner.SetActive(true);
        _targetPopup.PopupClosed += OnPopupClosed;
        OnShow?.Invoke();
        ShowScreenFade();
    }

    protected virtual void OnPopupClosed()
    {
        // Unsubscribes while activePopup still names the closed popup; the next line moves it to
        // PreviousPopup. OnHide comes last, so its listeners find no popup active unless they open
        // one.
        activePopup?.PopupClosed -= OnPopupClosed;
        (PreviousPopup, activePopup) = (activePopup, null);
        HideScreenFade();
        OnHide?.Invoke();
    }

    protected virtual void ShowScreenFade() =>
        FadeCanvas.Instance.ShowFade(0, 0, activePopup is { IsTopUIShownInFront: true } ? FilteredUIContentType.TopIndicators : null);

    protected virtual void HideScreenFade() => FadeCanvas.Instance.HideFade();

    /// <summary>A popup and the kind that it answers to.</summary>
    public sealed record InternalPopupRef(Popups Type, PopupBase Popup);
}
