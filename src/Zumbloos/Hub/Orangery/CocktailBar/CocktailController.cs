/*
 * Runs one drink at a time through three phases, each with its own flag: adding, cutting and
 * mixing. AddIngredientToQueue opens a drink and hands crops to free icons, while Update counts
 * down one timer that starts the chopping and then the Mix routine, so the phases change on time
 * and not when an icon lands. Icons come back through OnIngredientLanded, which gives them the
 * next waiting crop. OnStart fills the pool of free icons, and until it has run a crop only waits
 * in the queue.
 */
using Zumbloos.GrowingSystem;
using Zumbloos.Sound;
using Zumbloos.Utilities.Followers;

namespace Zumbloos.Area.Orangery;

/// <summary>
/// The bar's mixing machine. Picked crops drop into the bar glass one after another; once the last has landed the machine chops
/// them, with a ring that fills as it works, and then its pitcher pops out, pours, and the glass shows its new drink.
/// </summary>
public sealed class CocktailController : Component
{
    /// <summary>
    /// Counts only crops still waiting for an icon; those already dropping have left the queue.
    /// </summary>
    public const int INGREDIENT_QUEUE_LIMIT = 3;
    public const float MAX_FILL_VALUE = 1;
    public const float CUTTING_DURATION = 2;
    public const float ADDING_DURATION = 0.5f;
    /// <summary>
    /// A step per frame, not per second, so how fast the ring catches up depends on the frame rate.
    /// </summary>
    public const float MAX_FILL_VALUE_CHANGE = 0.03f;
    public const float PROGRESS_HIDE_DURATION = 0.5f;
    public const string FILL = "_Fill";

    private const float TRANSFORMING_DURATION = 1;
    private const float CHOP_SPEED = 1.6f;

    public required List<CocktailIngredient> ingredients;
    public required ParticleEmitter dustParticles;
    public required ParticleEmitter waterParticles;
    public required SpriteRenderer circularProgress;
    public Vector3 cocktailFxPosition;
    public Vector3 ingredientFxPosition;
    public List<float> dropPositions = [];
    public required Transform pitcher;
    public required Transform pitcherTop;
    public required FollowObject waterFollowObject;

    /// <summary>Shakes while the machine chops; it is only for show.</summary>
    public Transform? chopper;

    private readonly List<CocktailIngredient> remainingIngredients = [];
    private readonly List<HarvestData> ingredientQueue = [];
    /// <summary>
    /// Seconds left in the adding or the cutting phase; the two never overlap, so they can share
    /// it.
    /// </summary>
    private float currentWaitTime = ADDING_DURATION;
    private bool addingInProgress;
    private bool cuttingInProgress;
    private bool mixingInProgress;
    private int currentDropIndex;
    /// <summary>
    /// Set when a drink is opened and kept through the pour, where Mix uses it to change the glass.
    /// </summary>
    private Cocktail? cocktail;
    private Vector3 pitcherInitialScale;
    private Vector3 pitcherInitialPosition;
    private Vector3 pitcherInitialRotation;
    private float fill;
    private bool isStarted;

    public event Action? MixingStarted;

    public event Action? MixingFinished;

    public bool CocktailInProgress => mixingInProgress || addingInProgress || cuttingInProgress;

    public bool IsAdding => addingInProgress;

    public bool IsCutting => cuttingInProgress;

    public bool IsMixing => mixingInProgress;

    public int QueuedIngredients => ingredientQueue.Count;

    public float ProgressFill => fill;

    /// <summary>Nothing goes in while the pitcher pours, and at most a few crops wait for an icon while the machine works.</summary>
    public bool CanAddIngredient() => !mixingInProgress
        && (!(addingInProgress || cuttingInProgress) || ingredientQueue.Count < INGREDIENT_QUEUE_LIMIT);

    /// <summary>
    /// Does not check CanAddIngredient itself, so the caller has to ask first. Only a crop that
    /// finds the machine neither adding nor cutting opens a new drink; later ones join the drink
    /// under way.
    /// </summary>
    public void AddIngredientToQueue(Cocktail _cocktail, HarvestData _data)
    {
        if (cuttingInProgress)
        {
            // A crop that arrives during the chopping restarts its full 2 seconds, and NextFill
            // then walks the ring back step by step instead of letting it jump to empty.
            currentWaitTime = CUTTING_DURATION;
        }
        else if (!addingInProgress)
        {
            cocktail = _cocktail;
            _cocktail.TogglePickUp(false);
            Owner.SetActive(true);
            addingInProgress = true;
            currentWaitTime = ADDING_DURATION;
        }

        _cocktail.AddIngredient(_data);
        ingredientQueue.Add(_data);
        TryToAddIngredientFromQueue();
    }

    /// <summary>The x at which the next icon lands: the positions in turn, starting from the second.</summary>
    public float GetCurrentDropPosX()
    {
        // With no positions the remainder below would divide by zero. The index is not reset
        // between drinks, so the next drink goes on from where the last one stopped.
        if (dropPositions.Count == 0) return 0;
        currentDropIndex = (currentDropIndex + 1) % dropPositions.Count;
        return dropPositions[currentDropIndex];
    }

    /// <summary>How far the ring may move in one frame toward the share of the chopping that is done.</summary>
    public static float NextFill(float _fill, float _timeLeft)
    {
        // With 0.8 seconds left the target is 1 - 0.8 / 2 = 0.6: a ring at 0.5 is too far off and
        // moves to 0.53, while one at 0.58 goes straight to 0.6. After a restart the target is 0,
        // so a ring at 0.75 falls to 0.72.
        float target = _timeLeft < 0 ? MAX_FILL_VALUE : MAX_FILL_VALUE - Maths.Clamp01(_timeLeft / CUTTING_DURATION);
        return MathF.Abs(target - _fill) <= MAX_FILL_VALUE_CHANGE ? target : _fill + MathF.Sign(target - _fill) * MAX_FILL_VALUE_CHANGE;
    }

    protected override void OnStart()
    {
        // A second run would subscribe to each icon twice and put it in the pool twice.
        if (isStarted) return;
        isStarted = true;
        foreach (var icon in ingredients)
        {
            icon.IngredientSelected += OnIngredientLanded;
            remainingIngredients.Add(icon);
        }

        // The resting pose has to be read before the scale is zeroed to hide the pitcher, because
        // Mix grows it back to this size.
        pitcherInitialScale = pitcher.LocalScale;
        pitcherInitialPosition = pitcher.LocalPosition;
        pitcherInitialRotation = pitcher.LocalEulerAngles;
        pitcher.LocalScale = Vector3.Zero;
        waterFollowObject.StartFollowing(pitcherTop);
        waterFollowObject.FollowOffset = Vector3.Zero;
    }

    protected override void Update()
    {
        if (addingInProgress)
        {
            if (currentWaitTime <= 0) StartCutting();
            else currentWaitTime -= Time.Delta;
        }
        else if (cuttingInProgress)
        {
            // Tested before the subtraction, so the frame that uses up the time still moves the
            // ring toward full, and the pour starts on the next one.
            if (currentWaitTime <= 0)
            {
                cuttingInProgress = false;
                dustParticles.Owner.SetActive(false);
                currentWaitTime = ADDING_DURATION;
                HideProgress();
                StartRoutine(Mix());
            }
            else
            {
                currentWaitTime -= Time.Delta;
                fill = NextFill(fill, currentWaitTime);
                circularProgress.Properties.Set(FILL, fill);
                // Swings 12 to either side, 1.6 full swings a second.
                if (chopper is not null) chopper.LocalAngle = MathF.Sin(Time.Now * CHOP_SPEED * MathF.Tau) * 12;
            }
        }
    }

    protected override void OnDestroy()
    {
        foreach (var icon in ingredients) icon.IngredientSelected -= OnIngredientLanded;
    }

    private void StartCutting()
    {
        addingInProgress = false;
        currentWaitTime = CUTTING_DURATION;
        dustParticles.Owner.SetActive(true);
        // The same emitter serves the chopping and the finished drink, so each use sets its own
        // place and looping.
        dustParticles.Transform.LocalPosition = ingredientFxPosition;
        dustParticles.Loop = true;
        dustParticles.Play();
        ShowProgress();
        cuttingInProgress = true;
        SoundController.Instance.PlaySecondRoomToySound(SecondRoomToysSounds.SmoothieMakerBlending, 0.8f, _customClipDuration: CUTTING_DURATION);
    }

    private void ShowProgress()
    {
        Tween.Cancel(circularProgress.Owner);
        fill = 0;
        circularProgress.Properties.Set(FILL, 0f);
        // HideProgress leaves the ring shrunk to nothing, so its size has to be restored as well
        // as its fill.
        circularProgress.Transform.LocalScale = Vector3.One;
        circularProgress.Owner.SetActive(true);
    }

    private void HideProgress()
    {
        Tween.Cancel(circularProgress.Owner);
        Tween.Scale(circularProgress.Owner, Vector3.Zero, PROGRESS_HIDE_DURATION).Ease(Ease.OutQuad)
            .OnComplete(() => circularProgress.Owner.SetActive(false));
        if (chopper is not null) chopper.LocalAngle = 0;
    }

    /// <summary>
    /// Pairs the longest-waiting crop with the icon that has been free longest. When either list is
    /// empty nothing happens, and a waiting crop is picked up by the next landing.
    /// </summary>
    private void TryToAddIngredientFromQueue()
    {
        if (remainingIngredients.Count == 0 || ingredientQueue.Count == 0) return;

        var icon = remainingIngredients[0];
        var data = ingredientQueue[0];
        remainingIngredients.RemoveAt(0);
        ingredientQueue.RemoveAt(0);
        icon.SetData(data, GetCurrentDropPosX());
        icon.StartAddIngredientAnim();
    }

    private void OnIngredientLanded(CocktailIngredient _icon)
    {
        // The icon goes back first, so that it can carry the next crop even when no other is free.
        remainingIngredients.Add(_icon);
        TryToAddIngredientFromQueue();
    }

    /// <summary>
    /// Waits add up to about 2.55 seconds: tilting starts at 0.2, water runs from 0.35 to 1.35, and
    /// the glass changes at 1.55. The pitcher's tweens run alongside and are not waited for, so
    /// changing a duration on one side shifts the two against each other.
    /// </summary>
    private IEnumerator Mix()
    {
        // Busy from the first moment of the pour: a pick or the close control in the pitcher's first half second would
        // otherwise start a second drink in a glass that is being poured, or send the guest off with it.
        mixingInProgress = true;
        MixingStarted?.Invoke();
        Tween.Cancel(pitcher.Owner);
        // The previous pour left the pitcher moved, tilted and shrunk to zero.
        pitcher.LocalPosition = pitcherInitialPosition;
        pitcher.LocalEulerAngles = pitcherInitialRotation;
        Tween.Scale(pitcher.Owner, pitcherInitialScale, 0.3f).Ease(Ease.OutBack);
        Tween.MoveLocal(pitcher.Owner, pitcherInitialPosition + new Vector3(-0.5f, 0.8f, 0), 0.6f);
        yield return Wait.Seconds(0.2f);

        Tween.RotateLocal(pitcher.Owner, new Vector3(0, 0, 95), 0.4f).OnComplete(() =>
        {
            Tween.MoveLocalX(pitcher.Owner, pitcher.LocalPosition.X + 0.1f, 0.8f);
            Tween.RotateLocal(pitcher.Owner, new Vector3(0, 0, 115), 0.8f)
                .OnComplete(() => Tween.Scale(pitcher.Owner, Vector3.Zero, 0.5f).Ease(Ease.InBack));
        });
        yield return Wait.Seconds(0.15f);

        waterParticles.Owner.SetActive(true);
        waterParticles.Play();
        SoundController.Instance.PlaySecondRoomToySound(SecondRoomToysSounds.SmoothieMakerFilling);
        yield return Wait.Seconds(TRANSFORMING_DURATION);

        waterParticles.Owner.SetActive(false);
        yield return Wait.Seconds(0.2f);

        dustParticles.Owner.SetActive(true);
        dustParticles.Transform.LocalPosition = cocktailFxPosition;
        dustParticles.Loop = false;
        dustParticles.Play();
        // Changed just as the dust bursts over the glass, which then has a second to play.
        cocktail?.SetNewCocktailData();
        yield return Wait.Seconds(TRANSFORMING_DURATION);

        // Cleared before the event, so that handlers already find the machine idle and able to
        // take a crop.
        mixingInProgress = false;
        MixingFinished?.Invoke();
    }
}
