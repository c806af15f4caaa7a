/*
 * Moves a picture between its starting place and a target inside the holder, while the base class
 * sinks the holder itself. Update places the picture, advances the interpolation, then checks for
 * arrival at an end. isSpriteFlipped remembers which end was reached last, so each arrival turns
 * the picture once.
 */
namespace MiniGames.Merge;

/// <summary>Scenery whose picture goes to and fro while it shows, turning round at each end, or crosses once and is gone.</summary>
public sealed class MergeBackgroundObjectAnimated : MergeBackgroundObject
{
    private const float ARRIVAL_DISTANCE = 0.1f;

    public required SpriteRenderer movedObject;
    public required Transform moveToPosition;

    /// <summary>A hundredth of the way each second for each unit.</summary>
    public float speed = 1;

    public bool isRepeating = true;

    private Vector3 initialPosition;
    private float interpolation;
    private bool isSpriteFlipped;

    /// <summary>
    /// From a picture at 0.5 to a target at 2, Rise is 1.5 and Fall 0; WaitAbove uses both to keep
    /// the whole path out of sight.
    /// </summary>
    protected override (float Rise, float Fall) Drift =>
        (MathF.Max(0, moveToPosition.LocalPosition.Y - movedObject.Transform.LocalPosition.Y), MathF.Max(0, movedObject.Transform.LocalPosition.Y - moveToPosition.LocalPosition.Y));

    protected override void OnCreate() => initialPosition = movedObject.Transform.LocalPosition;

    protected override void OnEnable() => interpolation = 0;

    protected override void OnDisable()
    {
        interpolation = 0;
        isSpriteFlipped = false;
        movedObject.FlipX = false;
        // Back at the start, so that the next showing and its Drift are measured from there.
        movedObject.Transform.LocalPosition = initialPosition;
    }

    protected override void Update()
    {
        var target = moveToPosition.LocalPosition;
        float t = Maths.PingPong(interpolation, 1);
        movedObject.Transform.LocalPosition = new Vector3(
            initialPosition.X + (target.X - initialPosition.X) * t, initialPosition.Y + (target.Y - initialPosition.Y) * t, 0);
        // At speed 10 this adds 0.1 a second, so one crossing takes ten seconds.
        interpolation += speed * Time.Delta / 100;

        var at = movedObject.Transform.LocalPosition;
        // Depth is flattened because the picture is placed at zero depth.
        bool atTarget = Vector3.Distance(at, target with { Z = 0 }) < ARRIVAL_DISTANCE;
        bool atStart = Vector3.Distance(at, initialPosition with { Z = 0 }) < ARRIVAL_DISTANCE;
        if (!(atTarget && !isSpriteFlipped) && !(atStart && isSpriteFlipped)) return;

        if (!isRepeating)
        {
            SetActive(false);
            return;
        }

        isSpriteFlipped = atTarget;
        movedObject.FlipX = isSpriteFlipped;
    }
}
