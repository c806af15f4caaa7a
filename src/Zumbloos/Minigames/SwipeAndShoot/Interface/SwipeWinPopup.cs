/*
 * Animates the gift bar from the progress of the last win to the new one. AnimateRewardBar sets
 * the starting fill and the buttons, then a tween calls SetFill, which moves the bar and its
 * sparkling marker together. If the new progress is full, the end of the tween runs
 * GiftUnlockSequence. OnCreate must come first, since it stores the home button's place that a
 * later run returns to.
 */
using Zumbloos.Data.RuntimeCache;
using Zumbloos.Sound;
using Zumbloos.UI.Dialogs.Results;
using Zumbloos.UI.Kit;
using Zumbloos.Utilities.Particles;

namespace MiniGames.SwipeAndShoot;

/// <summary>The swipe game's win popup: the coins of the level, and the gift bar filling towards its coin gift.</summary>
public sealed class SwipeWinPopup : ScorePopup
{
    public const float BAR_ANIM_DURATION = 1.75f;
    private const float BAR_ANIM_DELAY = 0.4f;
    private const float REWARD_FX_TIME = 0.5f;

    public required UiSlider progressBar;
    public required UiRect fillParticleRect;
    public ParticlesController? fillParticles;
    public required SceneObject giftSparkles;
    public ParticlesController? rewardParticles;
    public required UiRect giftParentObject;
    public required UiImage giftIcon;
    public List<UiImage> rewardFx = [];
    public LoadableSound? fillSound;

    private Tween? progressTween;
    private float homeButtonX;

    public float Fill => progressBar.Value;
    public bool IsNextLevelShown => PlayButton?.Owner.IsActive ?? false;

    public void AnimateRewardBar(float _progress, bool _endlessMode)
    {
        progressTween?.Cancel();
        // ActivitiesCache must still hold the old progress at this call, or the bar has no
        // distance to cover. Setting the fill now also keeps the bar at its start during the 0.4 s
        // delay.
        SetFill(ActivitiesCache.SwipeGameLastGiftProgress);
        giftSparkles.SetActive(false);
        // A full bar hides the play button and moves home to X 0; below that, home goes back to
        // its stored place beside play.
        PlayButton?.Owner.SetActive(_progress < 1);
        HomeButton?.Owner.Rect().AnchoredPosition = HomeButton.Owner.Rect().AnchoredPosition with { X = _progress >= 1 ? 0 : homeButtonX };

        SoundController.Instance.PlayAudioFromData(fillSound, _customPitch: 1);
        var from = ActivitiesCache.SwipeGameLastGiftProgress;
        progressTween = Tween.Value(this, from, _progress, BAR_ANIM_DURATION, _value =>
            {
                SetFill(_value);
                // Restarts the sparkles each time a burst has run out, so they last as long as the
                // fill.
                if (fillParticles is { IsAnyPlaying: false }) fillParticles.Play();
            })
            .Ease(Ease.OutQuad)
            .Delay(BAR_ANIM_DELAY)
            .OnComplete(() =>
            {
                fillParticles?.Stop();
                if (_progress >= 1) GiftUnlockSequence();
            });
    }

    public void SetRewardIcon(Sprite _icon)
    {
        giftIcon.Sprite = _icon;
        giftIcon.PreserveAspect = true;
    }

    public void GiftUnlockSequence()
    {
        giftSparkles.SetActive(true);
        rewardParticles?.Play();
        Tween.Scale(giftParentObject, 1.12f, 0.45f).Ease(Ease.InOutSine).PingPong();
        foreach (var fx in rewardFx)
        {
            fx.Owner.SetActive(true);
            // Starts from transparent so that the glow fades in over half a second instead of
            // appearing at once.
            fx.Color = fx.Color with { A = 0 };
            Tween.Value(fx, fx.Color, Color.White, REWARD_FX_TIME, _color => fx.Color = _color);
        }

        SoundController.Instance.PlayInteractionSound(InteractionSounds.BoxOpen);
    }

    protected override string FormatCoins(RewardData _data) => FormatCoinsWithGlyph(_data);

    protected override void OnCreate() => homeButtonX = HomeButton?.Owner.Rect().AnchoredPosition.X ?? 0;

    private void SetFill(float _value)
    {
        progressBar.SetWithoutNotify(Maths.Clamp01(_value));
        var width = progressBar.Owner.Rect().Width;
        // Turns the fill into an offset from the bar's middle: at a width of 660, a fill of 0.25
        // gives 165 - 330 = -165, and the ends are -330 and 330. Clamping keeps the marker on the
        // bar.
        fillParticleRect.AnchoredPosition = fillParticleRect.AnchoredPosition with { X = width * Maths.Clamp01(_value) - width / 2 };
    }
}
