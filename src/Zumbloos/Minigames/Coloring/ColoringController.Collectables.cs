using Zumbloos.Data;
using Zumbloos.Data.RuntimeCache;
using Zumbloos.LTE.Minigames;
using Zumbloos.Services.SavedDataRepository;

namespace Zumbloos.Minigames.Coloring;

// A drawing may hide a beach shell, or the collectable of the event that is on: its button shows the sticker, and the drawing waits
// for the collectable to be taken before it can be painted.
public sealed partial class ColoringController
{
    public const string FAILED_TO_OBTAIN = "Failed to obtain {0} collectable data.";
    public const string FAILED_TO_RETRIEVE = "Failed to retrieve {0} collectable data.";

    private readonly Dictionary<CollectableTypes, CollectablesDrawingData> collectables = [];

    /// <summary>Beach shells are hidden while the second room's beach is still closed and some drawings still hold one.</summary>
    public bool IsBeachShellSpawned =>
        CollectablesCache.CollectablesSpawnMode == CollectableSpawnMode.BeachShellActivated
        && !ContentUnlockDataHelper.IsSecondRoomAreaUnlocked(RoomAreas.SecondBeach)
        && EconomySavedDataModule.Collectables.HasDrawingMiniGameBeachShells;

    public IReadOnlyDictionary<CollectableTypes, CollectablesDrawingData> Collectables => collectables;

    /// <summary>One kind of collectable: the drawings that hold it and its two pictures.</summary>
    public sealed record CollectablesDrawingData(CollectableTypes Type, IReadOnlyList<int> Collectables, Sprite? StickerSprite, Sprite? CollectableSprite);

    public void SetUpCollectableStickers()
    {
        var buttons = uiManager.PictureButtons;
        bool hasEvent = HasSpawnedEventCollectable(out var eventType) && collectables.ContainsKey(eventType);
        for (int i = 0; i < buttons.Count; i++)
        {
            if (hasEvent && collectables[eventType].Collectables.Contains(i))
            {
                buttons[i].SetCollectable(eventType, collectables[eventType].StickerSprite);
                LimitedTimeEventCache.IsLTEStickerCollected = true;
            }
            else if (IsBeachShellSpawned && collectables.TryGetValue(CollectableTypes.BeachShell, out var shells) && shells.Collectables.Contains(i))
            {
                buttons[i].SetCollectable(CollectableTypes.BeachShell, shells.StickerSprite);
            }
        }
    }

    public void ToggleCollectableButton(bool _isShown, CollectableTypes _type)
    {
        var button = uiManager.CollectableButton;
        if (!collectables.TryGetValue(_type, out var data))
        {
            button.SetActive(false);
            return;
        }

        if (data.CollectableSprite is { } sprite) button.SetData(_type, sprite);
        button.SetActive(_isShown);
    }

    /// <summary>The collectable button's tap. Whatever becomes of the collectable, painting may begin.</summary>
    public void ObtainCollectable(CollectableTypes _type)
    {
        if (collectables.ContainsKey(_type))
        {
            if (HasSpawnedEventCollectable(out var eventType) && eventType == _type)
            {
                TryUpdateEventState(pictureIndex);
            }
            else if (_type == CollectableTypes.BeachShell)
            {
                var shells = EconomySavedDataModule.Collectables;
                shells.RemainingBeachShellsInColoring = [.. shells.RemainingBeachShellsInColoring.Where(_index => _index != pictureIndex)];
                CollectablesCache.PendingCollectableClaim = CollectableTypes.BeachShell;
            }
            else
            {
                Log.Error(string.Format(FAILED_TO_OBTAIN, _type));
            }
        }
        else
        {
            Log.Error(string.Format(FAILED_TO_RETRIEVE, _type));
        }

        isGamePlay = picture is not null && !isFinishing;
    }

    public bool TryUpdateEventState(int _collectableIndex)
    {
        if (!TryGetEventStatesHandler<IColoringEventStatesHandler>(out var handler)) return false;

        handler.SetObtainedCollectableIndex(_collectableIndex);
        return handler.TryUpdateEventState();
    }

    /// <summary>The kinds of collectable that the drawings may hold: beach shells, and the event's own while one takes part.</summary>
    public void BuildCollectables()
    {
        SetUpCollectables();
        SetUpEventCollectables();
    }

    private void SetUpCollectables()
    {
        collectables.Clear();
        collectables[CollectableTypes.BeachShell] = new CollectablesDrawingData(
            CollectableTypes.BeachShell,
            EconomySavedDataModule.Collectables.RemainingBeachShellsInColoring,
            presetController.GetCollectableStickerSprite(CollectableTypes.BeachShell),
            presetController.GetCollectableSprite(CollectableTypes.BeachShell));
    }

    private void SetUpEventCollectables()
    {
        if (!TryGetEventStatesHandler<IColoringEventStatesHandler>(out var handler) || !presetController.TryGetEventCollectableType(out var type))
            return;

        collectables[type] = new CollectablesDrawingData(type, handler.GetAvailableCollectables(),
            presetController.GetCollectableStickerSprite(type), presetController.GetCollectableSprite(type));
    }
}
