/*
 * Fills a progress bar and a one-step task row from the collection's data, then scales the panel
 * in at the middle of the screen. Show is a routine that ends while the panel is still up; the
 * caller closes it with ScaleObject(0), or with Hide to drop it at once.
 */
using Zumbloos.Overworld;
using Zumbloos.Tasks;

namespace Zumbloos.UI.Collectables;

/// <summary>Shows the reward that the collectables lead to, over a bar that fills up to the new count.</summary>
public sealed class CollectablesProgressPopUp : Component
{
    private const float SCALE_IN_DURATION = 0.5f;
    private const float PROGRESS_BAR_FILL_DURATION = 0.7f;
    private const float SHOW_DURATION = 1.2f;

    public required HintPopupProgressBar hintPopupProgressBar;
    public required TasksSequence tasksSequence;
    public required ProgressBarDefaultAssetsData progressBarDefaultAssetsData;
    public required TasksSequenceDefaultSpritesData tasksSequenceDefaultSpritesData;
    public required CollectableTaskDataCollection spritesTransformDataCollection;

    public IEnumerator Show(CollectableTypes _type, Sprite? _icon, int _current, int _required, CollectableRewardTag _rewardTag)
    {
        // A type without a block gets default layouts, so the show still runs and the caller's
        // routine goes on.
        var data = spritesTransformDataCollection.GetData(_type) ?? new CollectableTaskSpritesData();
        var icon = new SpriteData(_icon, data.ProgressBarIconData);
        hintPopupProgressBar.Initialize(progressBarDefaultAssetsData);
        hintPopupProgressBar.SetProgressAndAnimateFill(new(_current, _required), PROGRESS_BAR_FILL_DURATION, SCALE_IN_DURATION, icon, null);
        tasksSequence.Initialize(tasksSequenceDefaultSpritesData);
        tasksSequence.TryDisplay(
            [new TaskButtonData(icon, _current >= _required, false)],
            0,
            spritesTransformDataCollection.CreateRewardButtonData(data, _rewardTag));
        Transform.Position = (Screen.Size / 2).WithZ(0);
        ScaleObject(1);
        // The 1.2 seconds equal the scale-in of 0.5 plus the fill of 0.7.
        yield return Wait.Seconds(SHOW_DURATION);
    }

    public void Hide()
    {
        Tween.Cancel(this);
        Owner.SetActive(false);
    }

    public void ScaleObject(float _targetScale)
    {
        // Growing needs the object active from the start, at zero scale. Shrinking leaves it
        // active until the tween ends, and the callback then switches it off.
        if (_targetScale > 0)
        {
            Transform.LocalScale = Vector3.Zero;
            Owner.SetActive(true);
        }

        Tween.Scale(this, _targetScale, SCALE_IN_DURATION).Ease(Ease.InOutSine).OnComplete(() => Owner.SetActive(_targetScale > 0));
    }

    public float GetFlyingCollectableScale(CollectableTypes _type)
    {
        var data = spritesTransformDataCollection.GetData(_type);
        if (data is null) Log.Warning($"GetFlyingCollectableScale: CollectableType '{_type}' is not implemented.");
        return data?.FlyingCollectableScale ?? 1;
    }
}
