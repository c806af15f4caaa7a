/*
 * Runs a talk between two creatures from start to end. Init places them left and right, picks a
 * short or long talk, gives each side its first animation and puts both in the Talking state;
 * after that, Update must be called regularly to count the timers down. A long talk has one
 * speaker at a time and ends for both together, while in a short talk each side runs its own timer
 * and walks off alone. The nested Talker holds one side's timer and decides whether that side
 * still takes part.
 */
using Zumbloos.Animals;
using Zumbloos.Animation;
using Zumbloos.Sound;
using Zumbloos.Utilities;

namespace Zumbloos.Hub.Characters.Adults;

/// <summary>A talk between two creatures: a short one in which both chatter at once, or a long one in which they take turns.</summary>
public sealed class AnimalDialog
{
    public const float MIN_COMMUNICATE_ANGLE = 30f;
    public const float MAX_COMMUNICATE_ANGLE = 150f;
    /// <summary>
    /// Works out at 25 seconds: at most 5 turns of at most 5 seconds each.
    /// </summary>
    public const float LONGEST_TALK = COMMUNICATE_MAX * MAX_ITERATIONS;

    private const float COMMUNICATE_MIN = 2.5f;
    private const float COMMUNICATE_MAX = 5f;
    private const int MIN_ITERATIONS = 2;
    private const int MAX_ITERATIONS = 5;
    private const float BUMP_ANIMATION_CHANCE = 0.75f;
    private const float DEPTH_NUDGE = 0.02f;

    private Talker left = null!;
    private Talker right = null!;
    private Talker speaker = null!;
    private DialogType dialogType;
    private int iterations = 1;
    /// <summary>
    /// Counts the turns begun in a long talk. WaitForResponse raises it, so the opening turn in
    /// Init already makes it 1.
    /// </summary>
    private int iterationCount;

    private enum DialogType
    {
        Short,
        Long,
    }

    private enum DialogAction
    {
        Animation,
        Emoji,
        DressUp,
    }

    public AnimalDialogState State { get; private set; }

    /// <summary>
    /// Worked out afresh on each read, so it changes sides as soon as speaker is assigned.
    /// </summary>
    private Talker Listener => speaker == left ? right : left;

    public void Init(AnimalBehaviour _animal1, AnimalBehaviour _animal2, float _angle)
    {
        // Below 30 degrees the first creature is the left one; any other angle, such as 170, puts
        // the second on the left. The left one faces right and the right one faces left, so they
        // look at each other.
        var isFirstOnLeft = _angle < MIN_COMMUNICATE_ANGLE;
        left = speaker = new Talker(isFirstOnLeft ? _animal1 : _animal2, Direction.Right);
        right = new Talker(isFirstOnLeft ? _animal2 : _animal1, Direction.Left);
        dialogType = Rng.Chance(0.5f) ? DialogType.Short : DialogType.Long;
        iterations = Rng.Range(MIN_ITERATIONS, MAX_ITERATIONS);
        _animal1.AnimController.ResetTrack(_animal1.AnimationsList.TrackMovement);
        _animal2.AnimController.ResetTrack(_animal2.AnimationsList.TrackMovement);

        // Needs dialogType, which decides what the talker may do, so the type is drawn before this
        // call.
        InitNewDialogAction(left);
        if (dialogType == DialogType.Long) WaitForResponse(right);
        else InitNewDialogAction(right);

        // Both must be Talking before the first Update that runs, because a side in any other
        // state counts as having dropped out and would end a long talk at once.
        _animal1.SetState(AnimalState.Talking);
        _animal2.SetState(AnimalState.Talking);
        StartDialog();
    }

    public void StartDialog() => State = AnimalDialogState.InProgress;

    public void EndDialog() => State = AnimalDialogState.Completed;

    public void Update()
    {
        if (State != AnimalDialogState.InProgress) return;
        if (left.IsTalking && right.IsTalking) CheckAndUpdateAnimalPositions(left.Animal, right.Animal);
        if (dialogType == DialogType.Long) UpdateLongTalk();
        else UpdateShortTalk();
    }

    // Two at the very same depth would flicker in front of each other.
    private static void CheckAndUpdateAnimalPositions(AnimalBehaviour _left, AnimalBehaviour _right)
    {
        var gap = _left.Position.Z - _right.Position.Z;
        // Apart by more than 0.01 they are left alone. Otherwise both move 0.02 in opposite
        // directions, the way they already lean: a gap of 0.005 becomes 0.045, which passes this
        // test next time, so the push does not repeat.
        if (MathF.Abs(gap) > DEPTH_NUDGE / 2) return;
        var nudge = Vector3.UnitZ * DEPTH_NUDGE * Maths.Sign(gap);
        _left.Position += nudge;
        _right.Position -= nudge;
    }

    private void UpdateLongTalk()
    {
        speaker.Timer -= Time.Delta;
        var isTurnOver = speaker.Timer <= 0;
        // The && binds first: the talk ends at once if either side drops out, or at the end of a
        // turn when enough turns have been held. With iterations at 2, the first turn ends with a
        // count of 1 and the sides swap; the second ends with a count of 2 and the talk is over.
        if (!left.IsTalking || !right.IsTalking || isTurnOver && iterationCount >= iterations)
        {
            left.Leave();
            right.Leave();
            EndDialog();
        }
        else if (isTurnOver)
        {
            // From here on Listener means the one who has just spoken, so the next call sets that
            // one waiting.
            speaker = Listener;
            InitNewDialogAction(speaker);
            WaitForResponse(Listener);
        }
    }

    private void UpdateShortTalk()
    {
        left.Chatter();
        right.Chatter();
        // The talk lasts until the slower side is done, since the two timers are drawn separately.
        if (!left.IsTalking && !right.IsTalking) EndDialog();
    }

    private void InitNewDialogAction(Talker _talker)
    {
        var animal = _talker.Animal;
        var canShowOff = dialogType == DialogType.Long && animal.SpineHelper.HasClothes;
        // DressUp has the value 2, so a bound of 2 leaves it out for short talks and for creatures
        // without clothes. In a long talk Animation and Emoji lead to the same branch; only a
        // short talk tells them apart.
        var action = (DialogAction)Rng.Range(0, canShowOff ? 3 : 2);
        // Set before the branches below because CommunicateEmoji shows its emoji for this length
        // of time.
        _talker.Timer = Rng.Range(COMMUNICATE_MIN, COMMUNICATE_MAX);

        if (action == DialogAction.DressUp)
        {
            PlayAnimalDressUpAnim(_talker);
        }
        else if (dialogType == DialogType.Long)
        {
            CommunicateEmoji(_talker);
            animal.PlayAnimation(_talker.Animations.Talk01, true);
            animal.PlayAnimation(_talker.Idle, true);
        }
        else
        {
            if (action == DialogAction.Emoji) CommunicateEmoji(_talker);
            PlayGesture(_talker);
        }
    }

    private void WaitForResponse(Talker _talker)
    {
        _talker.Animal.PlayAnimation(_talker.Idle, true);
        _talker.Animal.PlayAnimation(_talker.Animal.AnimationsList.GetResponseAnimByRandom(_talker.Facing), true);
        iterationCount++;
    }

    private static void CommunicateEmoji(Talker _talker)
    {
        _talker.Animal.MindBubble.ShowRandomEmoji(_talker.Timer);
        SoundController.Instance.PlayAnimalSound(AnimalSounds.AnimalConversation, 1, _isSpatial: true, _talker.Animal.Position.X);
    }

    private void PlayGesture(Talker _talker)
    {
        var animal = _talker.Animal;
        var animations = _talker.Animations;
        var velocity = animal.RigidBody.Velocity;
        // True only for a creature still moving towards its partner: the left one going right, or
        // the right one going left. At speeds up to 0.1 it counts as standing.
        var isClosingIn = velocity.Length() > 0.1f && (_talker == left ? velocity.X > 0 : velocity.X < 0);
        if (isClosingIn && Rng.Chance(BUMP_ANIMATION_CHANCE) && !animal.WouldBumpIntoTheWay)
        {
            animal.PlayDirectionalAnimation(animations.DirectionalBumpAnimations.GetRandomItemFromList(), _talker.Facing, false);
        }
        else if (_talker == left)
        {
            animal.PlayAnimation(animal.AnimationsList.GetAnimByRandom(_talker.Facing), true);
        }
        else
        {
            animal.AnimController.PlayRandomAnimation(animations.ActionCommunicationEmotions, false);
        }

        // Queued rather than played, so the gesture above is seen first and the creature then
        // settles into its idle pose.
        animal.AddToPlaySequence(_talker.Idle, true);
        if (_talker == right) animal.AddToPlaySequence(animations.Neutral, true);
    }

    private static void PlayAnimalDressUpAnim(Talker _talker)
    {
        var animal = _talker.Animal;
        animal.AnimController.ClearTrack(animal.AnimationsList.TrackEmotion);
        animal.AnimController.PlayRandomAnimation(_talker.Animations.DressUpAnimations, false);
        animal.AddToPlaySequence(_talker.Idle, true);
    }

    private sealed class Talker(AnimalBehaviour _animal, Direction _facing)
    {
        private bool hasLeft;

        public AnimalBehaviour Animal => _animal;

        public Direction Facing => _facing;

        public float Timer { get; set; }

        public AnimalAnimations Animations => _animal.AnimationsList.AnimalAnimationsData;

        public SpineAni Idle => Animations.IdleDirectional.GetDirectionAnimation(_facing);

        /// <summary>
        /// Turns false when the creature dies or other code gives it a new state, which is how a
        /// talk notices an interruption. Once hasLeft is set it stays false, even if the creature
        /// is Talking again later.
        /// </summary>
        public bool IsTalking => !hasLeft && _animal is { IsAlive: true, State: AnimalState.Talking };

        public void Chatter()
        {
            Timer -= Time.Delta;
            if (Timer <= 0 || !IsTalking) Leave();
        }

        public void Leave()
        {
            // Asked before hasLeft is set, as IsTalking would be false afterwards and the creature
            // would never walk on. A creature already in another state keeps it, and a repeated
            // call changes nothing.
            if (IsTalking) _animal.SetWalkstate();
            hasLeft = true;
        }
    }
}
