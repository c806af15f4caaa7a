using Zumbloos.LTE;
using Zumbloos.Utilities;

namespace Zumbloos.Intro;

/// <summary>Loads the start menu's backdrop, or the running event's, and fades it in from white.</summary>
public sealed class IntroImageLoader : Component
{
    public const string INTRO_IMAGE = "intro/meadow";
    private const float FADE_ANIMATION_TIME = 0.45f;

    public required UiImage background;
    public required UiImage fade;

    private ILoadableAssetsManager? overridingAssets;

    /// <summary>The running event puts its own picture behind the menu.</summary>
    public bool IsBackgroundOverriden => overridingAssets is not null;

    public void SetEventAssetsManager(ILoadableAssetsManager _assetsManager, bool _isBackgroundOverriden) =>
        overridingAssets = _isBackgroundOverriden ? _assetsManager : null;

    public void LoadImages()
    {
        Tween.Cancel(fade);
        fade.Color = Color.White;
        Tween.Alpha(fade, 0, FADE_ANIMATION_TIME).OnComplete(() => fade.Owner.SetActive(false));
        background.Owner.SetActive(true);
        background.Sprite = overridingAssets?.LoadAsset<Sprite>(LoadableAssetTags.INTRO_SPRITE)
            ?? ContentBundle.BuiltIn.Sprite(INTRO_IMAGE);
    }

    public void UnloadImage()
    {
        if (background.Sprite is { } sprite) ResourcesManagementHelper.UnloadSprite(sprite);
        background.Sprite = null;
    }
}
