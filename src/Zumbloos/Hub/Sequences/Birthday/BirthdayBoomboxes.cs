/*
 * Plays the boomboxes' entrance, looping music animation and exit, with stars and a sound at both
 * ends. The effects come from InjectReferences, which has to be called before Show.
 */
using Zumbloos.Sound;
using Zumbloos.Utilities.Particles;

namespace Zumbloos.Hub.Sequences.Birthday;

/// <summary>The boomboxes that pop up on either side of a party and thump to its music.</summary>
public sealed class BirthdayBoomboxes : BirthdayBackgroundItem
{
    public required IReadOnlyList<(SkeletonView View, string PlayAnimation)> boomboxes;

    private FXReferenceData fxReferenceData = null!;

    public void InjectReferences(FXReferenceData _fxReferenceData) => fxReferenceData = _fxReferenceData;

    public override void Show(float _xPosition)
    {
        // A Hide from the last party may still be waiting; its callback would switch off the
        // boomboxes that have just been shown.
        CancelDelayedCalls();
        base.Show(_xPosition);
        foreach (var (view, playAnimation) in boomboxes)
        {
            view.Player.Play(0, "Appear");
            view.Player.Queue(0, playAnimation, true);
        }

        Sparkle();
    }

    public override void Hide()
    {
        var seconds = 0f;
        foreach (var (view, _) in boomboxes) seconds = view.Player.Play(0, "Hide").ClipEnd;
        // The object stays active until the exit clip has played, because deactivating it at once
        // would cut the clip off.
        CallLater(seconds, () =>
        {
            Sparkle();
            base.Hide();
        });
    }

    private void Sparkle()
    {
        foreach (var (view, _) in boomboxes) fxReferenceData.SpawnFx(FxType.Stars, view.Transform.Position);
        SoundController.Instance.PlayAnimalSound(AnimalSounds.EggHatch, 1, true, Transform.Position.X);
    }
}
