using Zumbloos.Core.Touches;
using Zumbloos.GrowingSystem;
using Zumbloos.Hub.Characters.Adults;
using Zumbloos.Hub.Interaction;
using Zumbloos.Hub.Toys;
using Zumbloos.Sound;

namespace Zumbloos.Area.Orangery;

/// <summary>
/// A glass of the bar. It fills with crops while it stands on the bar slot and takes the look of the drink they make; the player
/// carries it to a free place on the shelf or gives it to a creature, which drinks it up.
/// </summary>
public sealed partial class Cocktail : TouchableItem
{
    public const string COCKTAIL_GLASS = "CocktailGlasses/Glass";
    public const float HALF = 0.5f;
    public const float DRAG_OFFSET_POS_Y = 0.2f;
    public const float DRAG_OFFSET_POS_Z = 0.2f;
    public const float DRAG_SCALE_MULTIPLIER = 1.2f;
    public const float COCKTAIL_SPAWN_DURATION = 0.3f;
    public const float GLASS_Y_OFFSET = 0.06f;
    public const string SLOT_TAG = "CocktailSlot";
    public const string COCKTAIL_BASE_BONE_NAME = "cocktailBase";
    public const float STRAW_DROP_HEIGHT = 5;
    public const float STRAW_DROP_DURATION = 0.5f;
    public const float COCKTAIL_DRINK_SCALE = 0.5f;
    public const float COCKTAIL_DRINK_Z_OFFSET = 0.3f;

    private static readonly List<TouchShape> underFinger = [];

    // Creatures with a glass at the mouth; a second glass waits its turn.
    private static readonly HashSet<AnimalBehaviour> drinkers = [];

    public required CocktailBarData cocktailDataCollection;
    public required Transform pivotTransform;
    public required SpriteRenderer shadowRenderer;
    public required SpriteRenderer glassRenderer;
    public required SpriteRenderer liquidRenderer;
    public required SpriteRenderer ingrediantRenderer;
    public required SpriteRenderer milkshakeCoconutBackRenderer;
    public required SpriteRenderer strawRenderer;

    /// <summary>Makes a sprite for a decoration or a cut under the glass picture.</summary>
    public required Func<SceneObject, SpriteRenderer> decorationTemplate;

    public required TouchBox collider;
    public required BoneFollower boneFollower;
    public required Sprite defaultGlassImage;

    private readonly List<HarvestData> harvestData = [];
    private readonly List<SpriteRenderer> smallSlicesRenderers = [];
    private readonly List<SpriteRenderer> bigSlicesRenderers = [];
    private readonly List<SpriteRenderer> decorationsRenderers = [];
    private CocktailTypeData? cocktailTypeData;
    private SceneObject? lastHoveredObject;
    private CocktailSlot? lastHoveredSlot;
    private CocktailSlot? lastOccupiedSlot;
    private bool allowToHoverOnTouchSlot;
    private bool isDragging;
    private Vector3 positionBeforeDrag;
    private Vector3 inSlotOffset;
    private AnimalBehaviour? drinker;
    private bool isFinishing;

    public event Action? DraggedOnAnimal;

    public event Action? FinishedDrinking;

    public override bool CameraMovementAllowed => false;

    public bool CanPlayerPickUp { get; private set; } = true;

    public int HarvestDataCount => harvestData.Count;

    public IReadOnlyList<HarvestData> Ingredients => harvestData;

    public CocktailTypeData? CocktailTypeData => cocktailTypeData;

    public bool IsDragging => isDragging;

    public bool IsBeingDrunk => drinker is not null;

    /// <summary>Whether a creature has a glass at its mouth.</summary>
    public static bool IsDrinking(AnimalBehaviour _animal) => drinkers.Contains(_animal);

    public void Init(CocktailSlot _slot)
    {
        positionBeforeDrag = Transform.Position;
        SetupAppearance();
        lastHoveredSlot = lastOccupiedSlot = _slot;
    }

    public void TogglePickUp(bool _isEnabled) => CanPlayerPickUp = _isEnabled;

    public void ToggleCollider(bool _isEnabled) => collider.Enabled = _isEnabled;

    /// <summary>The machine has poured: the glass may be carried again, and shows its new drink.</summary>
    public void SetNewCocktailData()
    {
        TogglePickUp(true);
        PlaySpawnAnimation();
    }

    /// <summary>The crop goes in at once: the drink's kind changes now, its look when the glass is shown again.</summary>
    public void AddIngredient(HarvestData _data)
    {
        harvestData.Add(_data);
        var types = harvestData.ConvertAll(static _crop => _crop.EdibleType);
        cocktailTypeData = CocktailMixing.TypeAfterAdding(cocktailDataCollection, types, _data.EdibleType, cocktailTypeData);
    }

    public void PlaySpawnAnimation()
    {
        TogglePickUp(false);
        Tween.Cancel(Owner);
        Transform.LocalScale = Vector3.Zero;
        var slot = (lastOccupiedSlot?.Transform.Position ?? Transform.Position).XY;
        Transform.Position = new Vector3(slot, positionBeforeDrag.Z);
        Owner.SetActive(true);
        if (harvestData.Count > 0)
        {
            SetupAppearance();
            SoundController.Instance.PlaySecondRoomToySound(SecondRoomToysSounds.SmoothieMakerFruitAppear, 0.6f);
        }

        Tween.Scale(Owner, Vector3.One, COCKTAIL_SPAWN_DURATION).Ease(Ease.OutQuad).OnComplete(() => TogglePickUp(true));
    }

    /// <summary>
    /// The creature drinks the glass, unless it already has one at its mouth. The glass rides on its paws while it drinks, then
    /// vanishes. A creature without the drinking clip still finishes, at once.
    /// </summary>
    public bool TryPlayDrinkingAnimation(AnimalBehaviour _animal)
    {
        var skeleton = _animal.SpineHelper.SkeletonAnimation;
        if (skeleton.Skeleton.Skin?.Name.Contains(COCKTAIL_GLASS) == true || IsDrinking(_animal)) return false;

        drinker = _animal;
        drinkers.Add(_animal);
        TogglePickUp(false);
        FreeLastSlot();
        Tween.Cancel(Owner);
        Transform.LocalScale = new Vector3(COCKTAIL_DRINK_SCALE, COCKTAIL_DRINK_SCALE, 1);
        Transform.Position = Transform.Position.WithZ(_animal.Transform.Position.Z - COCKTAIL_DRINK_Z_OFFSET);
        boneFollower.Follow(skeleton, COCKTAIL_BASE_BONE_NAME);
        var drinking = _animal.PlayAnimation(_animal.AnimationsList.AnimalData.CocktailDrinkFront, false);
        DraggedOnAnimal?.Invoke();
        SoundController.Instance.PlaySecondRoomToySound(SecondRoomToysSounds.SmoothieMakerDrink, _isSpatial: true, _positionX: _animal.Position.X);
        if (drinking is null)
        {
            FinishDrink();
        }
        else
        {
            // Taken from the creature's track by anything else, the drink ends as if it had been finished.
            drinking.Completed += _ => FinishDrink();
            drinking.Interrupted += _ => FinishDrink();
        }
        return true;
    }

    public override void OnTouch(OrvaTouch _touch)
    {
        if (!CanPlayerPickUp || isDragging) return;
        isDragging = true;
        positionBeforeDrag = Transform.Position;
        base.OnTouch(_touch);
        shadowRenderer.Owner.SetActive(false);
        Transform.LocalScale = new Vector3(DRAG_SCALE_MULTIPLIER);
        FreeLastSlot();
    }

    /// <summary>A carried glass lands on the creature under it, or on the free place under it, or goes back where it was.</summary>
    public override void OnTouchEnd()
    {
        collider.Enabled = true;
        isDragging = false;
        shadowRenderer.Owner.SetActive(true);
        base.OnTouchEnd();
        if (harvestData.Count > 0 && lastHoveredObject is { IsAlive: true, Tag: Tags.ANIMAL } hovered
            && hovered.GetInParent<AnimalBehaviour>() is { } animal && TryPlayDrinkingAnimation(animal))
        {
            return;
        }

        Vector2 landing;
        if (lastHoveredObject is { Tag: SLOT_TAG } && lastHoveredSlot is { State: not CocktailSlotState.Occupied } slot)
        {
            landing = slot.Transform.Position.XY;
            lastOccupiedSlot = slot;
            allowToHoverOnTouchSlot = false;
        }
        else
        {
            landing = positionBeforeDrag.XY;
        }

        Transform.Position = new Vector3(landing, positionBeforeDrag.Z);
        Transform.LocalScale = Vector3.One;
        SoundController.Instance.PlayInteractionSound(InteractionSounds.Glass, 0.7f);
        lastOccupiedSlot?.SetState(CocktailSlotState.Occupied, this, true);
    }

    protected override void Update()
    {
        base.Update();
        if (!isDragging || activeTouch is null) return;

        collider.Enabled = false;
        var finger = activeTouch.pos;
        Transform.Position = new Vector3(
            finger.X - inSlotOffset.X, finger.Y + DRAG_OFFSET_POS_Y - inSlotOffset.Y, DRAG_OFFSET_POS_Z - inSlotOffset.Z);
        UpdateHover(finger.XY);
    }

    /// <summary>A glass is let go wherever the finger lifts, on it or not, and however far it went.</summary>
    protected override void CheckForTouchEnd()
    {
        if (isDragging && activeTouch is { TouchPhaseConcluded: true }) OnTouchEnd();
    }

    /// <summary>The table must name exactly one default drink, or mixes of crops that make nothing else have no drink.</summary>
    protected override void OnStart()
    {
        if (CocktailMixing.DefaultTypeError(cocktailDataCollection.Types) is { } error) Log.Error($"{error} ({CocktailBarData.PATH})");
    }

    protected override void OnDestroy()
    {
        if (drinker is { } animal) drinkers.Remove(animal);
        drinker = null;
        base.OnDestroy();
    }

    private void FreeLastSlot()
    {
        if (lastOccupiedSlot is not { } slot || slot.Cocktail != this) return;
        slot.SetState(CocktailSlotState.Free, null, true);
    }

    private void UpdateHover(Vector2 _point)
    {
        TouchShapes.Current.AtPoint(_point, underFinger);
        var hovered = underFinger.Count > 0 ? underFinger[0].Owner : null;
        if (hovered != lastHoveredObject)
        {
            allowToHoverOnTouchSlot = true;
            lastHoveredObject = hovered;
        }

        if (hovered?.GetInParent<CocktailSlot>() is not { } slot || hovered.Tag != SLOT_TAG)
        {
            if (lastHoveredSlot is { State: CocktailSlotState.Hovering } left) left.SetState(CocktailSlotState.Free, left.Cocktail, true);
            return;
        }

        if (slot != lastHoveredSlot)
        {
            if (lastHoveredSlot is { State: CocktailSlotState.Hovering } previous)
            {
                previous.SetState(CocktailSlotState.Free, previous.Cocktail, true);
            }

            if (slot.State == CocktailSlotState.Free) slot.SetState(CocktailSlotState.Hovering, slot.Cocktail, true);
            lastHoveredSlot = slot;
        }
        else if (allowToHoverOnTouchSlot && slot.State == CocktailSlotState.Free)
        {
            slot.SetState(CocktailSlotState.Hovering, slot.Cocktail, true);
        }
    }

    private void FinishDrink()
    {
        if (isFinishing) return;
        isFinishing = true;
        Tween.Scale(Owner, Vector3.Zero, COCKTAIL_SPAWN_DURATION).Ease(Ease.OutQuad).OnComplete(() =>
        {
            if (drinker is { IsAlive: true } animal)
            {
                animal.PlayAnimation(animal.AnimationsList.AnimalData.Idle, true);
                drinkers.Remove(animal);
            }

            drinker = null;
            boneFollower.Release();
            FinishedDrinking?.Invoke();
            Owner.Destroy();
        });
    }
}
