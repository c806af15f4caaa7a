/*
 * Fades the rug in while it slides to one unit left of the given x, and fades it out before
 * base.Hide runs.
 */
namespace Zumbloos.Hub.Sequences.Birthday;

/// <summary>The rug that slides in under a picnic.</summary>
public sealed class BirthdayPicnicRug : BirthdayBackgroundItem
{
    private const float PICNIC_RUG_MOVE_DURATION = 0.85f;

    public override void Show(float _xPosition)
    {
        // A fade-out still running would otherwise end by calling base.Hide on the rug shown
        // again.
        Tween.Cancel(this);
        base.Show(_xPosition);
        Tween.Alpha(this, 1, PICNIC_RUG_MOVE_DURATION);
        Tween.MoveX(this, _xPosition - 1, PICNIC_RUG_MOVE_DURATION).Ease(Ease.OutSine);
    }

    public override void Hide()
    {
        Tween.Cancel(this);
        Tween.Alpha(this, 0, PICNIC_RUG_MOVE_DURATION).OnComplete(base.Hide);
    }
}
