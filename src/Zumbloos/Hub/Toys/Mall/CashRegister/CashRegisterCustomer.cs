using Zumbloos.Animation;
using Zumbloos.Hub.Characters.Adults;
using Zumbloos.Hub.Characters.Population;
using Zumbloos.Hub.Rooms;
using Zumbloos.Hub.Toys.ServiceToys;
using Zumbloos.Sound;
using Zumbloos.Utilities;

namespace Zumbloos.Area.Mall;

/// <summary>
/// A shopper in the till's queue: it comes with a basket, empties it onto the counter and waves, nods along to the scanning, takes
/// its bag with a wave and hops out through the mall's doors.
/// </summary>
public sealed class CashRegisterCustomer(
    AnimalBehaviour _animal, Sprite? _mindBubbleIcon, float _iconShrinkFactor, IRoomBounds _roomBounds, Vector3 _exitPosition,
    AnimalsManager _animalsManager)
    : ServiceToyCustomer(_animal, _mindBubbleIcon, _iconShrinkFactor, _roomBounds)
{
    /// <summary>The share of the walk out after which the shopper passes behind the doors.</summary>
    public const float CHANGE_SORTING_ORDER_THRESHOLD = 0.6f;
    public const float WALK_PATH_HEIGHT = 1.55f;
    public const float WAVE_TIME_SCALE = 1.45f;
    public const float NOD_ANIMATION_DELAY = 1.75f;

    /// <summary>Units a second of the hop out to the doors.</summary>
    public const float EXIT_SPEED = 1.75f;

    /// <summary>The gait for the hop out is chosen as for a walk of a fifth of its length, so the shopper walks rather than gallops.</summary>
    public const float EXIT_GAIT_DIVISOR = 5;

    public Vector3 ExitPosition { get; } = _exitPosition;

    /// <summary>Whether the shopper has started for the doors.</summary>
    public bool IsLeaving { get; private set; }

    /// <summary>The basket goes onto the counter; once it is empty, a shopper still in the queue waves at the cashier.</summary>
    public void PlayGreetAnimation()
    {
        var unload = PlayAnimation(Animal.AnimationsList.AnimalData.ItemDisappear, false, 1);
        if (unload is null)
        {
            Wave();
            return;
        }

        unload.Completed += _ => Wave();
    }

    public void ResetTracks()
    {
        var list = AnimationList;
        ResetTrack(list.TrackEmotion);
        ResetTrack(list.TrackEat);
    }

    /// <summary>It turns to the counter and nods along while its shopping is scanned.</summary>
    public void PlayIdleRightAnimation()
    {
        var clips = Animal.AnimationsList.AnimalData;
        PlayAnimation(clips.IdleDirectional.Right, true, 1);
        QueueAnimation(clips.NodDirectional.Right, true, NOD_ANIMATION_DELAY, 1);
    }

    /// <summary>The bag pops into its paws and it waves goodbye.</summary>
    public void PlayFarewellAnimation()
    {
        var clips = Animal.AnimationsList.AnimalData;
        ResetTrack(AnimationList.TrackEmotion);
        PlayAnimation(clips.ItemAppearWithoutReaction, false, 1);
        PlayAnimation(clips.Wave, true, 1);
    }

    public void PlayBasketAppearAnimation() => PlayAnimation(Animal.AnimationsList.AnimalData.ItemAppearWithoutReaction, false, 1);

    /// <summary>Hops over to the doors' exit, passing behind them on the way; answers how long that takes, in seconds.</summary>
    public float MoveToMallDoors()
    {
        IsLeaving = true;
        IsDisposable = false;
        EnableBehaviourOnExitState = false;
        Tween.Cancel(Animal.TweenTarget);
        Animal.HideMindBubble();

        var start = Position;
        float distance = Vector3.Distance(start, ExitPosition);
        float duration = distance / EXIT_SPEED;
        bool isBehind = false;
        Tween.Value(Animal.TweenTarget, 0, 1, duration, _progress =>
        {
            Animal.Position = MathHelper.Parabola(start, ExitPosition, WALK_PATH_HEIGHT, _progress);
            if (isBehind || _progress < CHANGE_SORTING_ORDER_THRESHOLD) return;
            isBehind = true;
            Animal.SetSortingOrder(MallDoorsController.SORTING_ORDER_BEHIND_DOORS);
            _animalsManager.SetAnimalFXSortingOrder(AnimalType, MallDoorsController.SORTING_ORDER_BEHIND_DOORS);
        }).OnComplete(() => IsDisposable = true);
        PlayMoveAnimation(Direction.Left, distance / EXIT_GAIT_DIVISOR);
        return duration;
    }

    private void Wave()
    {
        if (State != States.InQueue) return;
        PlayAnimation(Animal.AnimationsList.AnimalData.WaveDirectional.Left, true, WAVE_TIME_SCALE);
        SoundController.Instance.PlayAnimalSound(AnimalSounds.AnimalHappy, 1, _isSpatial: true, Position.X);
    }
}
