using Zumbloos.Core.Touches;
using Zumbloos.Data.Serializable;
using Zumbloos.Hub.Toys;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.UI.Dialogs;
using Zumbloos.Utilities;
using Zumbloos.Utilities.Particles;

namespace Zumbloos.Hub.Giftboxes;

/// <summary>A wrapped present on the floor: it grows in, wobbles, and goes with its saved record when it is opened.</summary>
public abstract class GiftboxBase : TouchableItem
{
    private const float SCALE_SMOOTH_TIME = 0.15f;

    public required ScaleByZ scaleByZ;
    public required GiftboxObject giftBox;

    protected float sinWaveFreq = 4;
    protected float sinWaveSize = 0.08f;
    protected float destroyDelay;
    protected FXReferenceData fxReferenceData = null!;
    protected PopupsManager popupsManager = null!;

    private bool isDestroyed;
    private float scale;
    private float scaleVelocity;

    /// <summary>Raised with true when the box has been opened.</summary>
    public event Action<bool>? TouchEnded;

    public event Action<GiftData>? Destroyed;

    public required GiftData GiftData { get; init; }

    public bool IsFloatingOnBeachPool { get; init; }

    public GiftboxType Type => GiftData.Type;

    public void InjectReferences(FXReferenceData _fxReferenceData, PopupsManager _popupsManager)
    {
        fxReferenceData = _fxReferenceData;
        popupsManager = _popupsManager;
        fxReferenceData.SpawnFx(FxType.Stars, Transform.Position);
    }

    public override void OnTouch(OrvaTouch _touch)
    {
        if (!isDestroyed) base.OnTouch(_touch);
    }

    public override void OnTouchEnd()
    {
        base.OnTouchEnd();
        EconomySavedDataModule.Gifts.RemoveGiftAndSave(GiftData);
        TouchEnded?.Invoke(true);
        Destroy(destroyDelay);
    }

    /// <summary>The world box of the box's pictures once it has grown in, at the top of its wobble, however far it has grown now.</summary>
    public Rect? FullyGrown()
    {
        var (grown, wobbled, multiplier) = (Transform.LocalScale, scaleByZ.Transform.LocalScale, scaleByZ.scaleMultiplier);
        Transform.LocalScale = Vector3.One;
        if (!IsFloatingOnBeachPool) scaleByZ.scaleMultiplier = (1 + sinWaveSize) * scaleByZ.InitialScaleMultiplier;
        scaleByZ.Scale();
        var drawn = Customization.StageFraming.Drawn(giftBox.Owner);
        (Transform.LocalScale, scaleByZ.Transform.LocalScale, scaleByZ.scaleMultiplier) = (grown, wobbled, multiplier);
        return drawn;
    }

    /// <summary>How many moments of its waiting clip the box is measured at for <see cref="FullyGrownAtItsWidest"/>.</summary>
    private const int WAITING_MOMENTS = 64;

    /// <summary>
    /// As <see cref="FullyGrown"/>, over the whole of the clip it plays while it waits: its lid lifts and it rocks, so at times it
    /// stands taller and wider than it does now. What it must leave in sight is measured against this.
    /// </summary>
    public Rect? FullyGrownAtItsWidest() => giftBox.animator.clips.Find(WAITING_CLIP) is not null ? giftBox.animator.Swept(WAITING_CLIP, WAITING_MOMENTS, FullyGrown) : FullyGrown();

    /// <summary>The clip a box plays while it waits on the floor.</summary>
    private const string WAITING_CLIP = "Idle";

    public void Destroy(float _delay)
    {
        Destroyed?.Invoke(GiftData);
        Destroyed = null;
        isDestroyed = true;
        Owner.Destroy(_delay);
    }

    protected override void OnCreate()
    {
        Transform.LocalScale = Vector3.Zero;
        if (IsFloatingOnBeachPool)
        {
            sinWaveFreq = Rng.Range(1.74f, 2.19f);
            sinWaveSize = Rng.Range(0.85f, 1.28f);
        }
    }

    protected override void Update()
    {
        base.Update();
        scale = Maths.SmoothDamp(scale, 1, ref scaleVelocity, SCALE_SMOOTH_TIME);
        Transform.LocalScale = new Vector3(scale);

        float wobble = MathHelper.GetSinewaveCurve(sinWaveFreq, sinWaveSize);
        if (IsFloatingOnBeachPool)
        {
            scaleByZ.Transform.LocalPosition = wobble * 0.1f * Vector3.UnitY;
            scaleByZ.Transform.LocalAngle = -0.2f * (6 - 5 * wobble);
        }
        else
        {
            scaleByZ.scaleMultiplier = wobble * scaleByZ.InitialScaleMultiplier;
        }
    }
}
