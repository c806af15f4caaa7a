using Zumbloos.Core.Touches;
using Zumbloos.Data;

namespace Zumbloos.Hub.Toys.Activities.Selection;

/// <summary>
/// A room activity toy that offers a choice of items on a selection panel: the panel shows when the camera has closed in and hides
/// when the activity ends, a pick and the confirm button reach the toy, and the close button ends the activity. The creature
/// stays until the player closes; a tap on the toy brings a free creature into view when none is in sight.
/// </summary>
public abstract class ActivityToyWithUISelectionBase<TEnum, TData, TButton, TScroll, TUIManager> : RoomActivityToyBase
    where TEnum : struct, Enum
    where TData : IAnimalFoodData<TEnum>
    where TButton : ActivityToySelectionButton<TEnum, TData>
    where TScroll : ActivityToySelectionScrollBase<TEnum, TData, TButton>
    where TUIManager : ActivityToySelectionUIManager<TEnum, TData, TButton, TScroll>
{
    public TUIManager? uiManager;
    public ActivityToyDataCollectionBase<TEnum, TData>? dataCollection;

    private Dictionary<TEnum, TData> dataDictionary = [];
    private bool isListening;

    public IReadOnlyDictionary<TEnum, TData> DataDictionary => dataDictionary;

    /// <summary>Keeps the items, each kind once, and looks them up by kind.</summary>
    public void SetDataCollection(ActivityToyDataCollectionBase<TEnum, TData> _data)
    {
        dataCollection = _data;
        dataDictionary = _data.Data.ToDictionary(_item => _item.EdibleType);
    }

    public override void OnAspectChanged(float _newAspect)
    {
        base.OnAspectChanged(_newAspect);
        foreach (var helper in uiManager?.SafeAreaHelpers ?? []) helper.UpdateSafeArea();
    }

    public override void OnTouch(OrvaTouch _touch)
    {
        base.OnTouch(_touch);
        TryToTeleportAnimalOnScreen();
    }

    public override void BeginRemove()
    {
        base.BeginRemove();
        uiManager?.ToggleUI(false);
        roomUiManager.ToggleTopBars(true, _ignoreCollectablesBar: false);
    }

    /// <summary>The player picked an item on the panel.</summary>
    protected abstract void OnUISelectionClicked(TEnum _type);

    protected abstract void OnConfirmButtonClicked();

    protected override void OnStart()
    {
        base.OnStart();
        if (uiManager is null) return;

        uiManager.SelectionButtonClicked += OnUISelectionClicked;
        uiManager.CloseButtonClicked += OnCloseButtonClicked;
        uiManager.ConfirmButtonClicked += OnConfirmButtonClicked;
        isListening = true;
    }

    protected override void OnDestroy()
    {
        if (isListening && uiManager is not null)
        {
            uiManager.SelectionButtonClicked -= OnUISelectionClicked;
            uiManager.CloseButtonClicked -= OnCloseButtonClicked;
            uiManager.ConfirmButtonClicked -= OnConfirmButtonClicked;
        }

        base.OnDestroy();
    }

    /// <summary>No timed stay: the creature stays until the player closes the activity.</summary>
    protected override void EquipedUpdate()
    {
    }

    protected override void OnCameraZoomCompleted()
    {
        base.OnCameraZoomCompleted();
        uiManager?.ToggleUI(true);
        roomUiManager.ToggleTopBars(false, _ignoreCollectablesBar: false);
    }

    /// <summary>A second press while the activity is already ending starts no second removal.</summary>
    private void OnCloseButtonClicked()
    {
        if (State == ToyState.Equipped) BeginRemove();
    }
}
