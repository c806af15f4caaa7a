using Zumbloos.LTE.Sequences.Data;

namespace Zumbloos.LTE.Sequences;

/// <summary>A reward drawn as a skeleton, for an event's own reveal.</summary>
public interface IRewardPackItemSkeletonRenderer
{
    SkeletonView? SkeletonComponent { get; }

    /// <summary>The same skeleton, as the one whose clips an event's reveal plays.</summary>
    SkeletonView? AnimationStateComponent { get; }
}

/// <summary>A reward drawn from several pictures, for an event's own reveal.</summary>
public interface IRewardPackItemMultipleRenderers
{
    IReadOnlyList<SpriteRenderer> MultipleRenderers { get; }
}

/// <summary>Draws the reward inside a capsule: one picture with an overlay, several pictures, or a skeleton.</summary>
public sealed class RewardPackItemRenderer : Component, IRewardPackItemSkeletonRenderer, IRewardPackItemMultipleRenderers
{
    public const string UNDEFINED_DATA_ERROR = "Reward pack item visual data is undefined!";

    public required SpriteRenderer mainSpriteRenderer;
    public required SpriteRenderer secondarySpriteRenderer;
    public IReadOnlyList<SpriteRenderer> multipleSpriteRenderers = [];

    /// <summary>Where a skeleton reward is made; the skeleton is made anew for each rig.</summary>
    public SceneObject? skeletonParent;

    private SkeletonView? skeletonRenderer;

    public RewardPackItemRendererMode Mode { get; private set; }

    public SkeletonView? SkeletonComponent => skeletonRenderer;

    public SkeletonView? AnimationStateComponent => skeletonRenderer;

    public IReadOnlyList<SpriteRenderer> MultipleRenderers => multipleSpriteRenderers;

    public void SetVisualData(RewardPackItemVisualData? _data, bool _isScaleApplied)
    {
        switch (_data?.Mode ?? RewardPackItemRendererMode.Undefined)
        {
            case RewardPackItemRendererMode.Sprite:
                ShowSprite(mainSpriteRenderer, _data!.MainSprite, _isScaleApplied ? _data.Scale : null);
                secondarySpriteRenderer.Sprite = _data.SecondarySprite;
                secondarySpriteRenderer.Owner.SetActive(_data.SecondarySprite is not null);

                // The overlay shares the main picture's origin, as a plushie's eyes do its body's, so it is drawn to the same scale.
                secondarySpriteRenderer.Transform.LocalScale = mainSpriteRenderer.Transform.LocalScale;
                break;
            case RewardPackItemRendererMode.MultipleSprites:
                for (var i = 0; i < _data!.MultipleSprites.Count && i < multipleSpriteRenderers.Count; i++)
                {
                    ShowSprite(multipleSpriteRenderers[i], _data.MultipleSprites[i], _isScaleApplied ? _data.Scale : null);
                }

                break;
            case RewardPackItemRendererMode.SkeletonAnimation:
                ShowSkeleton(_data!, _isScaleApplied);
                break;
            default:
                Log.Error(UNDEFINED_DATA_ERROR);
                break;
        }

        Mode = _data?.Mode ?? RewardPackItemRendererMode.Undefined;
    }

    public void Clear()
    {
        mainSpriteRenderer.Sprite = null;
        mainSpriteRenderer.Owner.SetActive(false);
        secondarySpriteRenderer.Sprite = null;
        secondarySpriteRenderer.Owner.SetActive(false);
        if (skeletonRenderer is not null)
        {
            skeletonRenderer.Player.ClearAll();
            skeletonRenderer.Owner.Destroy();
            skeletonRenderer = null;
        }

        var z = mainSpriteRenderer.Transform.LocalPosition.Z;
        foreach (var renderer in multipleSpriteRenderers)
        {
            renderer.Sprite = null;
            renderer.Transform.LocalPosition = new Vector3(0, 0, z);
            renderer.Transform.LocalRotation = Quaternion.Identity;
            renderer.Owner.SetActive(false);
        }

        Mode = RewardPackItemRendererMode.Undefined;
    }

    /// <summary>The uniform scale that makes a picture the given world width.</summary>
    public static float GetScaleForWidth(Sprite? _sprite, float _width) =>
        _sprite is null || _sprite.Size.X <= 0 ? 1 : _width / _sprite.Size.X;

    private static void ShowSprite(SpriteRenderer _renderer, Sprite? _sprite, float? _width)
    {
        _renderer.Sprite = _sprite;
        _renderer.Owner.SetActive(true);
        if (_width is { } width) _renderer.Transform.LocalScale = new Vector3(GetScaleForWidth(_sprite, width));
    }

    private void ShowSkeleton(RewardPackItemVisualData _data, bool _isScaleApplied)
    {
        skeletonRenderer?.Owner.Destroy();
        var parent = skeletonParent ?? Owner;
        var view = parent.AddChild(new SceneObject("RewardSkeleton")).Add(new SkeletonView(_data.SkeletonDataAsset!));
        if (_data.DefaultSkin.Length > 0 && _data.SkeletonDataAsset!.FindSkin(_data.DefaultSkin) is { } skin) view.Skeleton.SetSkin(skin);
        if (_isScaleApplied) view.Transform.LocalScale = new Vector3(_data.Scale);
        (view.SortingLayer, view.SortingOrder) = (mainSpriteRenderer.SortingLayer, mainSpriteRenderer.SortingOrder);
        skeletonRenderer = view;
    }
}
