using Zumbloos.LTE.HubControllers;
using Zumbloos.Optimisation.Backgrounds;
using Zumbloos.Sound;
using Zumbloos.Utilities.Particles;

namespace Zumbloos.LTE;

/// <summary>A decoration that a claimed reward brings into a room: its parts pop in one after another.</summary>
public sealed class Decoration : Component
{
    public const float APPEAR_ANIMATION_TIME = 0.5f;
    public const float APPEAR_ANIMATION_DELAY = 0.125f;
    public const float FX_SOUND_VOLUME = 0.7f;
    public const float FX_POSITION_Z_OFFSET = 0.05f;

    public required Transform mainPivot;
    public required IReadOnlyList<SceneObject> parts;

    public Transform Pivot => mainPivot;

    public void SetScale(float _scale)
    {
        foreach (var part in parts) part.Transform.LocalScale = new Vector3(_scale);
    }

    public void PlaySpawnAnimation(FXReferenceData? _fxData)
    {
        Owner.SetActive(true);
        for (var i = 0; i < parts.Count; i++)
        {
            var (part, isFirst) = (parts[i], i == 0);
            Tween.Scale(part, 1, APPEAR_ANIMATION_TIME).Delay(i * APPEAR_ANIMATION_DELAY).Ease(Ease.OutBack).OnStart(() =>
            {
                _fxData?.SpawnFx(FxType.SnowExplode, part.Transform.Position - new Vector3(0, 0, FX_POSITION_Z_OFFSET));
                if (isFirst) SoundController.Instance.PlayAnimalSound(AnimalSounds.EggHatch, FX_SOUND_VOLUME, true, mainPivot.Position.X);
            });
        }
    }
}

/// <summary>A decoration reward object: hidden until its reward is claimed, then it pops into the room.</summary>
public sealed class EventDecorationRewardItem : EventRewardItem
{
    public required Decoration decoration;

    private FXReferenceData? fxReferenceData;

    public override Vector3 Position => decoration.Pivot.Position;

    public void SetFXReferenceData(FXReferenceData _fxReferenceData) => fxReferenceData = _fxReferenceData;

    public override void Claim()
    {
        decoration.SetScale(0);
        decoration.PlaySpawnAnimation(fxReferenceData);
    }
}

/// <summary>The clothes popup's hint that the event has clothes of its own: back, or go and get them.</summary>
public sealed class ClothEventHintPopup : EventPopupBase
{
    public required UiButton btnBack;
    public required UiButton btnGet;

    /// <summary>Where a few of the event's clothes are shown.</summary>
    public IReadOnlyList<UiImage> outfitPictures = [];

    public event Action? OnGetClicked;

    /// <summary>Shows the first of the given clothes' pictures; the places left over stay empty.</summary>
    public void ShowOutfit(IReadOnlyList<Sprite> _pictures)
    {
        for (var i = 0; i < outfitPictures.Count; i++)
        {
            outfitPictures[i].Sprite = i < _pictures.Count ? _pictures[i] : null;
            outfitPictures[i].Owner.SetActive(i < _pictures.Count);
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        btnBack.Clicked += Close;
        btnGet.Clicked += RaiseGet;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        btnBack.Clicked -= Close;
        btnGet.Clicked -= RaiseGet;
    }

    private void RaiseGet()
    {
        SoundController.Instance.PlayUISound(UISounds.ButtonClick);
        OnGetClicked?.Invoke();
    }
}

/// <summary>Each event's icon on the clothes button of the dress-up scenes.</summary>
public sealed record EventClothButtonData(string Name, LimitedTimeEventsType EventType, Sprite Icon);

/// <summary>The clothes buttons' icons by event; a kind listed twice is a data error.</summary>
public sealed class EventClothButtonsDataSO(IReadOnlyList<EventClothButtonData> _buttonsData)
{
    public IReadOnlyDictionary<LimitedTimeEventsType, EventClothButtonData> ButtonsDataMap { get; } =
        _buttonsData.GroupBy(static _data => _data.EventType).ToDictionary(static _kind => _kind.Key, static _kind => _kind.First());

    /// <summary>Every event with clothes of its own has a button, showing the first of them.</summary>
    public static EventClothButtonsDataSO Load(Customization.DressUp.ClothesCollectionSO _clothes) => new(
    [
        .. _clothes.EventClothesMap.Where(static _kind => _kind.Value.Count > 0).Select(static _kind =>
            new EventClothButtonData($"{_kind.Key}Clothes", _kind.Key, ContentBundle.BuiltIn.Sprite(_kind.Value[0].IconPath))),
    ]);
}

/// <summary>Dresses a customisation activity's background in the event's pictures, where the event has them.</summary>
public sealed class EventControllerForActivity
{
    private readonly ILoadableAssetsManager loadableAssetsManager;
    private readonly Action<IBackgroundSpriteLoader>? setLoader;

    public EventControllerForActivity(ILoadableAssetsManager _loadableAssetsManager, Action<IBackgroundSpriteLoader>? _backgroundLoader)
    {
        (loadableAssetsManager, setLoader) = (_loadableAssetsManager, _backgroundLoader);
        setLoader?.Invoke(loadableAssetsManager);
    }

    public void SetCustomBackground() => setLoader?.Invoke(loadableAssetsManager);
}
