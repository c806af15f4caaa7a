/*
 * Runs a visit to the arcade as a cycle of states, from Empty through Working and Rewarding to
 * RewardingDone and back. Init hides the stock and starts SpawnBalls, which fills the cabinet once
 * the toy has grown in. EndEquip turns the balls' gravity off and starts the hum; EquipedUpdate
 * then shakes the balls and, past the time threshold, starts RewardRoutine, whose tween ends in
 * Eat and then EatEnd. A visit can be cut short at any of these steps, so BeginRemove and
 * TryForceRemove undo its effects, and EndRemove brings back the balls that the drops hid.
 */
using Zumbloos.Animation;
using Zumbloos.Hub.Characters;
using Zumbloos.Hub.Characters.Adults;
using Zumbloos.Hub.Toys;
using Zumbloos.Optimisation;
using Zumbloos.Sound;
using Zumbloos.Utilities;

namespace Zumbloos.Area.Mall;

/// <summary>
/// The mall's ball arcade: a glass cabinet full of loose balls. A creature inside sets them whirling round it; after five seconds the
/// cabinet drops a run of balls out of its chute and then a strawberry, which flies into the creature's paws to be eaten.
/// </summary>
public sealed class ToyBallArcade : ToyBase, IOptimizedItem
{
    /// <summary>
    /// With SIZE_X and GRID_LEFT this gives a ball's starting place: index 17 is column 1 of row 2,
    /// so x is 1 * 0.3 - 1 = -0.7 and y is 2 * 0.3 * 2 = 1.2.
    /// </summary>
    public const int ROW_TOTAL = 8;
    public const float SIZE_X = 0.3f;
    public const float REWARD_ANIM_TIME = 0.6f;
    /// <summary>
    /// Seconds in the toy before the drops begin. It has to stay below the toy's stay, 10 in the
    /// template, or the visit would end without a prize.
    /// </summary>
    public const float REWARD_TIME_THRESHOLD = 5;
    /// <summary>
    /// Eight drops at DROP_INTERVAL put the strawberry 1.6 seconds after the first ball. Each drop
    /// also hides one ball of the stock, so a stock of ten still shows two at the end.
    /// </summary>
    public const int REWARD_SEQUENCE_BALL_COUNT = 8;
    public const int REWARD_VISUAL_COUNT = 3;
    public const float DROP_INTERVAL = 0.2f;

    /// <summary>How long the creature stays once the strawberry has dropped, besides its meal.</summary>
    public const float STAY_AFTER_REWARD = 3;

    private const float GRID_LEFT = -1;
    private const float GRID_DEPTH = 0.6f;
    private const float REWARD_BALL_SCALE = 1.4f;
    private const float FAKE_BALLS_DELAY = 2;
    private const float DROP_SPREAD = 0.5f;
    private const float DROP_PUSH_SIDEWAYS = 3;
    private const float DROP_PUSH_UP = 1.5f;
    private const float REWARD_PUSH = 3;
    private const float REWARD_TURN = 250;
    private const float EAT_END_MIX = 0.25f;

    public required ObjectOptimiser ballOptimizer;
    public required Func<BallArcadeBall> ballTemplate;
    public required IReadOnlyList<Sprite> ballSprites;
    public required IReadOnlyList<Sprite> rewardSprites;
    public required Func<BallArcadeReward> rewardItem;
    public required SceneObject ballParent;
    public required Transform rewardSpawnPoint;
    /// <summary>
    /// The stock at the bottom of the glass, made by the template. DropBall hides these one by one
    /// and EndRemove shows them again.
    /// </summary>
    public required IReadOnlyList<BallArcadeBall> preexistingBalls;
    public required SceneObject fakeBallImages;

    /// <summary>Where on the creature the prize ends its flight: its paws, above its feet.</summary>
    public Vector3 pawsOffset = new(0, 0.75f, -0.1f);
    /// <summary>
    /// Together with the three prize balls this fills grid places 0 to 17. Rows are 0.6 apart, so a
    /// fifth row, from place 32 on, would start about at the lid; that leaves room for 29 here.
    /// </summary>
    public int ballCount = 15;
    public float ballForce = 35;

    // Where a ball that comes back may go: a little aside, across and in depth, nearest first, or up in steps of a fiftieth; over a
    // heap that fills all of those, up a ball's radius at a time, well under the glass's lid 2.5 above its floor.
    private const float CLEAR_STEP = 0.04f;
    /// <summary>
    /// Eight steps of 0.04 to either side make a square of 17 by 17 offsets, reaching 0.32 each
    /// way.
    /// </summary>
    private const int CLEAR_STEPS = 8;
    private const float CLEAR_LIFT = 0.02f;
    private const float CLEAR_NEAR_LIFT = 0.4f;
    private const float CLEAR_HIGHEST_LIFT = 1.5f;
    /// <summary>
    /// A bit mask of the balls and the glass box, so the search for a free spot takes no notice of
    /// creatures or other toys.
    /// </summary>
    private const int CLEAR_LAYERS = 1 << Layers.BALL_PIT_BALL | 1 << Layers.BALL_PIT_TUB;

    /// <summary>
    /// Sorted by distance with the zero offset first, so the first free spot PlaceClear meets at a
    /// given height is also the nearest at that height.
    /// </summary>
    private static readonly Vector2[] clearSteps =
    [
        .. from i in Enumerable.Range(-CLEAR_STEPS, CLEAR_STEPS * 2 + 1)
           from j in Enumerable.Range(-CLEAR_STEPS, CLEAR_STEPS * 2 + 1)
           let step = new Vector2(i, j) * CLEAR_STEP
           orderby step.LengthSquared()
           select step,
    ];

    private readonly List<BallArcadeBall> balls = [];
    /// <summary>
    /// Room for a single hit is enough, as one overlap already rules a spot out; the array is
    /// reused for each query.
    /// </summary>
    private readonly Collider[] inTheWay = new Collider[1];
    /// <summary>
    /// The prize-coloured balls that whirl with the others. They are only for show: the strawberry
    /// that gets eaten is spawnedReward.
    /// </summary>
    private readonly List<BallArcadeBall> rewards = [];
    private ArcadeState arcadeState = ArcadeState.Empty;
    private BallArcadeReward? spawnedReward;
    /// <summary>
    /// Kept so that leaving or disabling the toy can stop the drops midway.
    /// </summary>
    private Routine? rewardRoutine;
    private AudioSource? workingSoundSource;
    /// <summary>
    /// The collider whose contact with the toy is switched off, remembered so that the same pair is
    /// restored even if EquippedCharacter has changed by then.
    /// </summary>
    private Collider? ignoredCreatureCollider;

    /// <summary>
    /// Built at the first read, because ballOptimizer is only set once the object initialiser runs;
    /// later reads get the same list.
    /// </summary>
    public IReadOnlyList<GameObjectOptimiserBase> Optimizers => field ??= [ballOptimizer];

    public ArcadeState ArcadeState => arcadeState;

    public IReadOnlyList<BallArcadeBall> Balls => balls;

    public IReadOnlyList<BallArcadeBall> RewardBalls => rewards;

    public BallArcadeReward? SpawnedReward => spawnedReward;

    /// <summary>The looping hum while a creature plays; none otherwise.</summary>
    public AudioSource? WorkingSound => workingSoundSource;

    /// <summary>Where the ball of a grid place starts, from the middle of the cabinet's floor: eight to a row, rows above each other.</summary>
    public static Vector3 GridPlace(int _index) =>
        new(_index % ROW_TOTAL * SIZE_X + GRID_LEFT, _index / ROW_TOTAL * SIZE_X * 2, GRID_DEPTH);

    public override void InjectReferences(UnlockableItemSettingsBase _settings)
    {
        base.InjectReferences(_settings);
        ballOptimizer.InjectReferences(_settings.CameraMovement);
    }

    public override void Init()
    {
        base.Init();
        ballOptimizer.Enabled = false;
        fakeBallImages.SetActive(false);
        foreach (var ball in preexistingBalls) ball.Owner.SetActive(false);
        StartRoutine(SpawnBalls());
    }

    public override void Disable()
    {
        StopRoutine(rewardRoutine);
        rewardRoutine = null;
        StopLoop(ref workingSoundSource);
        DestroyReward();
        base.Disable();
    }

    public override void BeginRemove()
    {
        (EquippedCharacter as AnimalBehaviour)?.SpineHelper.ResetCustomSkin();
        StopLoop(ref workingSoundSource);
        // The balls floated during the visit; with gravity back they fall into a heap before
        // EndRemove looks for free spots.
        SetGravity(true);
        StopRoutine(rewardRoutine);
        rewardRoutine = null;
        DestroyReward();
        IgnoreCreature(false);
        base.BeginRemove();
    }

    public override void TryForceRemove()
    {
        (EquippedCharacter as AnimalBehaviour)?.SpineHelper.ResetCustomSkin();
        DestroyReward();
        SetGravity(true);
        StopLoop(ref workingSoundSource);
        StopRoutine(rewardRoutine);
        rewardRoutine = null;
        IgnoreCreature(false);
        base.TryForceRemove();
    }

    protected override void EndEquip()
    {
        base.EndEquip();
        SetGravity(false);
        SetRiderPace(1);
        IgnoreCreature(true);
        Rider.PlayDirectionalAnimation(RiderClips.InterestedDirectional, Direction.Right, true);
        arcadeState = ArcadeState.Working;
        // Stops any hum still held here first, as overwriting the field would leave it looping
        // with nothing to stop it.
        StopLoop(ref workingSoundSource);
        workingSoundSource = PlayMallSound(MallSounds.BallArcadeWorking, _isLooping: true);
        Animator.Play("Working", true);
    }

    protected override void EquipedUpdate()
    {
        base.EquipedUpdate();
        // The base update may have ended the visit just now, and then no ball should be pushed and
        // no reward started.
        if (State != ToyState.Equipped) return;

        foreach (var ball in balls) ball.UpdateBallShake(BallShakeType.Random);
        foreach (var ball in rewards) ball.UpdateBallShake(BallShakeType.Random);
        for (var i = 0; i < preexistingBalls.Count; i++) preexistingBalls[i].UpdateBallShake(BallShakeType.Horizontal);

        // Holding the timer back during the drops keeps the stay from running out before the
        // strawberry is there. RewardRoutine sets it afresh afterwards.
        if (arcadeState == ArcadeState.Rewarding) ResetEquippedTimer();
        else if (arcadeState == ArcadeState.Working && equippedTimer > REWARD_TIME_THRESHOLD) rewardRoutine = StartRoutine(RewardRoutine());
    }

    protected override void EndRemove()
    {
        base.EndRemove();
        arcadeState = ArcadeState.Empty;
        Animator.Play("Idle", true);
        // The filter is evaluated lazily, so each ball is placed and shown before the next one
        // looks for room, and two returning balls don't choose the same spot.
        foreach (var ball in preexistingBalls.Concat(rewards).Where(static _ball => _ball.IsAlive && !_ball.Owner.IsActive))
        {
            PlaceClear(ball);
            ball.Owner.SetActive(true);
        }
    }

    private IEnumerator SpawnBalls()
    {
        while (ScaleInAnimInProgress) yield return null;

        foreach (var ball in preexistingBalls)
        {
            ball.Owner.SetActive(true);
            ball.Init(ItemTransform, ballSprites.GetRandomItemFromList(), ballForce, false, false, 1);
        }

        balls.Clear();
        rewards.Clear();
        int place = 0;
        for (int i = 0; i < ballCount; i++) balls.Add(SpawnBall(ballSprites, 1, place++));
        for (int i = 0; i < REWARD_VISUAL_COUNT; i++) rewards.Add(SpawnBall(rewardSprites, REWARD_BALL_SCALE, place++));

        fakeBallImages.SetActive(true);
        CallLater(FAKE_BALLS_DELAY, () => ballOptimizer.Enabled = true);
    }

    private BallArcadeBall SpawnBall(IReadOnlyList<Sprite> _sprites, float _scale, int _place)
    {
        var ball = ballTemplate();
        // The grid is laid out in world units and then turned into ballParent's space, which
        // depends on the toy's scale; this is why SpawnBalls waits for the growing to end.
        ball.Transform.LocalPosition = ballParent.Transform.InverseTransformPoint(ItemTransform.Position + GridPlace(_place));
        ballParent.AddChild(ball.Owner);
        ball.Init(ItemTransform, _sprites.GetRandomItemFromList(), ballForce, false, false, _scale);
        return ball;
    }

    private IEnumerator RewardRoutine()
    {
        arcadeState = ArcadeState.Rewarding;
        for (int i = 0; i < REWARD_SEQUENCE_BALL_COUNT; i++)
        {
            DropBall();
            yield return Wait.Seconds(DROP_INTERVAL);
        }

        DropReward();
        float meal = Animal is { } animal ? animal.AnimationsList.AnimalData.EatGeneral.RefAni?.Duration ?? 0 : 0;
        // Sets the timer so that just the meal and STAY_AFTER_REWARD are left. With a stay of 10
        // and a meal of 1.5 it becomes 5.5, leaving 4.5 seconds; a long meal may make it negative,
        // which only lengthens the stay.
        SetEquippedTimer(TimeInToy - STAY_AFTER_REWARD - meal);
        arcadeState = ArcadeState.RewardingDone;
        yield return Wait.Seconds(REWARD_ANIM_TIME);

        // The strawberry first tumbles freely for REWARD_ANIM_TIME and may have been destroyed
        // meanwhile.
        if (spawnedReward is not { } reward) yield break;
        // From here the tweens move the body, so gravity and collisions must not pull it off its
        // path.
        reward.Rigidbody.IsKinematic = true;
        var paws = Rider.Position + pawsOffset;
        Tween.Move(reward, paws, REWARD_ANIM_TIME).OnComplete(Eat);
        Tween.RotateBy(reward, REWARD_TURN, REWARD_ANIM_TIME);
    }

    private void DropBall()
    {
        PlayMallSound(MallSounds.BallArcadeDropBall);
        Animator.Play("Drop");
        // A dropped ball joins neither balls nor rewards, so the shaking and SetGravity leave it
        // alone.
        var ball = ballTemplate();
        var start = rewardSpawnPoint.Position + new Vector3(Rng.Range(-DROP_SPREAD, DROP_SPREAD), 0, 0);
        ball.Transform.LocalPosition = ballParent.Transform.InverseTransformPoint(start);
        ballParent.AddChild(ball.Owner);
        ball.Init(rewardSpawnPoint, ballSprites.GetRandomItemFromList(), ballForce, true, true, 1);
        // The upward range is scaled by the sideways push too, so the impulse is -3 to 3 across
        // and 0 to 4.5 up.
        ball.Rigidbody.AddImpulse(new Vector3(Rng.Range(-1f, 1f) * DROP_PUSH_SIDEWAYS, Rng.Range(0, DROP_PUSH_UP) * DROP_PUSH_SIDEWAYS, 0));
        IgnoreToy(ball.Owner.Get<Collider>());
        preexistingBalls.FirstOrDefault(static _ball => _ball.Owner.IsActive)?.Owner.SetActive(false);
    }

    private void DropReward()
    {
        PlayMallSound(MallSounds.BallArcadeDropBall);
        Animator.Play("Drop");
        rewards.FirstOrDefault(static _ball => _ball.Owner.IsActive)?.Owner.SetActive(false);

        var reward = rewardItem();
        reward.Transform.LocalPosition = ballParent.Transform.InverseTransformPoint(rewardSpawnPoint.Position);
        ballParent.AddChild(reward.Owner);
        IgnoreToy(reward.Col);
        if (EquippedCharacter is { } character) PhysicsWorld.Current.IgnorePair(reward.Col, character.CharacterCollider);

        var toCreature = Rider.Position - rewardSpawnPoint.Position;
        // Normalising a zero vector would give NaN, so a creature standing exactly at the chute
        // gets no push.
        if (toCreature.LengthSquared() > 0) reward.Rigidbody.AddImpulse(Vector3.Normalize(toCreature) * REWARD_PUSH);
        spawnedReward = reward;
    }

    private void Eat()
    {
        if (Animal is { } animal)
        {
            var moves = animal.AnimationsList.AnimalData;
            var appear = animal.AnimController.PlayAnimation(moves.ItemAppearWithoutReaction);
            // Jumps to the end of the clip, so the food is in the paws at once, in place of the
            // strawberry destroyed below.
            appear?.TrackTime = appear.ClipEnd;
            animal.SpineHelper.SetFoodSkin(AdultFoodSkinType.StrawberryFood);
            var meal = animal.PlayAnimation(moves.EatGeneral, false);
            // Without a meal clip there is no completion to wait for, so the laugh follows
            // directly.
            if (meal is null) EatEnd(animal);
            else meal.Completed += _ => EatEnd(animal);
        }
        else if (EquippedCharacter is { } character)
        {
            EatEnd(character);
        }

        SoundController.Instance.PlayAnimalSound(AnimalSounds.AnimalEatGeneral, 1, true, ItemTransform.Position.X);
        DestroyReward();
    }

    private void EatEnd(CharacterBase _eater)
    {
        // A meal that outlasts its stay ends with nobody, or with the next visitor, who ate nothing.
        if (State != ToyState.Equipped || EquippedCharacter is not { } character || character != _eater) return;
        if (character is AnimalBehaviour animal)
        {
            var movement = animal.AnimationsList.TrackMovement;
            // Fades the eating out over EAT_END_MIX seconds and records the empty entry as the
            // movement track's current animation.
            movement.SetAnimation(animal.AnimController.SkeletonAnimation.Player.PlayEmpty(movement.Index, EAT_END_MIX));
            animal.SpineHelper.ResetCustomSkin();
        }

        character.PlayAnimation(RiderClips.Laugh, false);
        SoundController.Instance.PlayAnimalSound(AnimalSounds.AnimalLaugh, 1, true, ItemTransform.Position.X);
        character.AddToPlaySequence(RiderClips.Idle, true);
    }

    /// <summary>
    /// While a ball was away the others have fallen into its place. Put back half inside one of them, the solver would push the two
    /// apart hard enough to set the heap jumping, so it comes back at the nearest spot where it fits, clear of the balls and the glass,
    /// if need be a little higher, or on top of the heap that buried its place.
    /// </summary>
    private void PlaceClear(BallArcadeBall _ball)
    {
        float radius = _ball.Owner.Get<SphereCollider>()!.Radius * _ball.Transform.WorldScale.X;
        var place = _ball.Rigidbody.Position;
        // Heights rise by 0.02 up to about 0.4 and then by a radius at a time. If no spot is free
        // up to CLEAR_HIGHEST_LIFT, the ball stays where it was.
        for (float lift = 0; lift <= CLEAR_HIGHEST_LIFT; lift += lift < CLEAR_NEAR_LIFT ? CLEAR_LIFT : radius)
        {
            foreach (var step in clearSteps)
            {
                var at = place + new Vector3(step.X, lift, step.Y);
                if (PhysicsWorld.Current.OverlapSphere(at, radius, inTheWay, CLEAR_LAYERS) > 0) continue;
                _ball.Rigidbody.Position = at;
                // Drops the speed it had when it was hidden, which would otherwise knock it into
                // its neighbours.
                _ball.Rigidbody.Velocity = Vector3.Zero;
                return;
            }
        }
    }

    private void DestroyReward()
    {
        if (spawnedReward is not { } reward) return;
        // Cleared before the rest, so a repeated call returns at once. Cancelling the tweens keeps
        // them from moving a destroyed prize.
        spawnedReward = null;
        Tween.Cancel(reward);
        if (reward.IsAlive) reward.Owner.Destroy();
    }

    private void SetGravity(bool _isOn)
    {
        foreach (var ball in balls.Concat(rewards).Where(static _ball => _ball.IsAlive)) ball.Rigidbody.UsesGravity = _isOn;
    }

    private void IgnoreCreature(bool _ignore)
    {
        if (toyCollider is null) return;
        if (_ignore && EquippedCharacter is { } character) ignoredCreatureCollider = character.CharacterCollider;
        if (ignoredCreatureCollider is { } collider) PhysicsWorld.Current.IgnorePair(collider, toyCollider, _ignore);
        if (!_ignore) ignoredCreatureCollider = null;
    }

    private void IgnoreToy(Collider? _collider)
    {
        if (_collider is not null && toyCollider is not null) PhysicsWorld.Current.IgnorePair(_collider, toyCollider);
    }

    private AudioSource? PlayMallSound(MallSounds _sound, bool _isLooping = false) =>
        SoundController.Instance.PlayMallSound(_sound, 1, true, ItemTransform.Position.X, _isLooping: _isLooping);
}
