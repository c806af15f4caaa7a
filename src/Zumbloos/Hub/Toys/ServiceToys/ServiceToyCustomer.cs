using Zumbloos.Animation;
using Zumbloos.Hub.Characters;
using Zumbloos.Hub.Characters.Adults;
using Zumbloos.Hub.Rooms;
using Zumbloos.SkinManagement.DefaultSkins;
using Zumbloos.Utilities;

namespace Zumbloos.Hub.Toys.ServiceToys;

/// <summary>One creature in a service toy's queue: it walks to its spot, waits there, is served, and walks off again.</summary>
public class ServiceToyCustomer(AnimalBehaviour _animal, Sprite? _mindBubbleIcon, float _iconShrinkFactor, IRoomBounds _roomBounds)
{
    public const float MIN_RANDOM_DESTINATION_X = 12;
    public const float MAX_RANDOM_DESTINATION_X = 16;
    public const float WALK_TIME_SCALE = 1.65f;
    public const float WALK_DISTANCE_THRESHOLD = 7.5f;
    public const float MIND_BUBBLE_DURATION = 3;

    private const float EDGE_MARGIN = 2;
    private const float WALK_AWAY_SPEED = 2;

    public enum States
    {
        Enter = 0,
        InQueue = 1,
        Exit = 2,
    }

    public States State { get; private set; }

    /// <summary>Which way the creature looks while it waits: towards the stand, on whichever side of it its queue stands.</summary>
    public Direction Facing { get; set; } = Direction.Left;

    public AnimalBehaviour Animal { get; } = _animal;

    public AnimalTypes AnimalType => Animal.AnimalType;

    public CoolDownTimer? CoolDownTimer => Animal.CoolDownTimer;

    public Vector3 Position { get => Animal.Position; set => Animal.Position = value; }

    public AnimalAnimationsList AnimationList => (AnimalAnimationsList)Animal.AnimationsList;

    /// <summary>False while the creature eats or drinks something that it must finish before it may go.</summary>
    public bool IsDisposable { get; set; } = true;

    /// <summary>On leaving, the creature gets its own life back and walks away.</summary>
    public bool EnableBehaviourOnExitState { get; set; } = true;

    /// <summary>The track whose clip must end before a busy customer may go.</summary>
    protected int WatchedTrack { get; set; }

    public void SetState(States _state)
    {
        State = _state;
        switch (_state)
        {
            case States.Enter:
                Animal.ToggleBehaviour(false, AnimalState.None);
                Animal.MindBubble.ShowCustomIconAndSize(_mindBubbleIcon, _iconShrinkFactor, MIND_BUBBLE_DURATION);
                break;
            case States.InQueue:
                Animal.AnimationsList.TrackMovement.SetTimeScale(1);
                var clips = Animal.AnimationsList.AnimalData;
                PlayAnimation(clips.InterestedDirectional.GetDirectionAnimation(Facing), true, 1);
                PlayAnimation(clips.Neutral, true, 1);
                SetAnimalState(AnimalState.InToy);
                break;
            case States.Exit:
                if (!Animal.IsAlive) return;
                Tween.Cancel(Animal.TweenTarget);
                Animal.HideMindBubble();
                if (!EnableBehaviourOnExitState) return;
                Animal.ToggleBehaviour(true, AnimalState.None);
                SetWalkState();
                break;
        }
    }

    public Playback? PlayAnimation(SpineAni? _animation, bool _loop, float _timeScale)
    {
        var playback = Animal.AnimController.PlayAnimation(_animation, _loop);
        playback?.TimeScale = _timeScale;
        return playback;
    }

    public Playback? QueueAnimation(SpineAni? _animation, bool _loop, float _delay, float _timeScale)
    {
        var playback = Animal.AnimController.AddToPlaySequence(_animation, _loop, _delay);
        playback?.TimeScale = _timeScale;
        return playback;
    }

    /// <summary>Gallops to a far spot, walks to a near one.</summary>
    public void PlayMoveAnimation(Direction _direction, float _distance)
    {
        var clips = Animal.AnimationsList.AnimalData;
        var move = _distance >= WALK_DISTANCE_THRESHOLD ? clips.GallopRun : clips.WalkDirectional;
        PlayAnimation(move.GetDirectionAnimation(_direction), true, WALK_TIME_SCALE);
    }

    public void ResetTrack(SpineTrack _track) => Animal.AnimController.ResetTrack(_track);

    public void SetAnimalState(AnimalState _state) => Animal.SetState(_state);

    public void SetCustomSkin(AdultItemSkinType _item) => Animal.SpineHelper.SetItemSkin(_item);

    public void SetCustomSkin(AdultFoodSkinType _food) => Animal.SpineHelper.SetFoodSkin(_food);

    public void SetCustomSkin(AdultDrinkSkinType _drink) => Animal.SpineHelper.SetDrinkSkin(_drink);

    public void ResetCustomSkin()
    {
        if (Animal.IsAlive) Animal.SpineHelper.ResetCustomSkin();
    }

    /// <summary>Whether the clip on the watched track, the movement one unless a consuming clip plays on its own, is over.</summary>
    public bool HasFinishedAnimation() =>
        Animal.AnimController.SkeletonAnimation.Player.Current(WatchedTrack) is { Clip: not null, IsComplete: true, Loop: false };

    /// <summary>Off it goes, well away from the toy, so that it does not stand about in the next customer's way.</summary>
    public void SetWalkState()
    {
        var destination = Animal.GetNewDestination();
        float step = Rng.Range(MIN_RANDOM_DESTINATION_X, MAX_RANDOM_DESTINATION_X);
        float x = Animal.Position.X + (destination.X > Animal.Position.X ? step : -step);
        x = Math.Clamp(x, _roomBounds.RoomEdgeLeftWithoutExt + EDGE_MARGIN, _roomBounds.RoomEdgeRightWithoutExt - EDGE_MARGIN);

        var difference = new Vector3(x, Animal.Position.Y, destination.Y) - Animal.Position;
        Animal.rb.IsKinematic = false;
        Animal.rb.Velocity = difference.Length() < 0.00001f ? Vector3.Zero : Vector3.Normalize(difference) * WALK_AWAY_SPEED;
        Animal.SetWalkstate(new Vector2(x, destination.Y));
    }
}
