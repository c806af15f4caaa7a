/*
 * Counts the wrong serves of an order and plays the panel's slide, face and bar for them. Init
 * must come first, since it sets the limit and measures the bar. AddFailedAttempt and
 * RestoreAttempts change the count and the face, let Reveal stop a showing that still runs, and
 * start Show, which slides the panel in, lets AnimateBar move the bar to Target, waits and slides
 * it out again.
 */
using Zumbloos.Sound;

namespace MiniGames.Food;

/// <summary>
/// The attempts panel: after a wrong serve it slides in and shows, with a bar and a face, how many more wrong serves the order
/// tolerates; then it slides away. Its moves and its wait ignore the game's pause.
/// </summary>
public sealed class FoodProgressPanel : Component
{
    public const float PANEL_VISIBLE_POS = 50;
    public const float PANEL_HIDDEN_POS = -350;
    public const float FILL_PARTICLE_START = 20;

    public required UiRect panel;
    public required UiImage progressFill;
    public required UiRect fillParticleRect;
    public required UiRect endIconParent;
    public required UiImage iconImage;
    public required Sprite goodIcon;
    public required Sprite normalIcon;
    public required Sprite badIcon;
    public required Sprite failIcon;
    public required LoadableSound fillSound;
    public required LoadableSound winSound;
    public ParticleEmitter? fillParticles;
    public ParticleEmitter? iconParticles;

    private int maxAttempts;
    private int attempts;
    /// <summary>
    /// The showing in progress; null before the first one and after one has run to its end.
    /// </summary>
    private Routine? showCoroutine;
    private float fillWidth;

    public int Attempts => attempts;

    public Sprite Face => iconImage.Sprite!;

    public bool IsShowing => panel.Owner.IsActive;

    /// <summary>The face for a count of wrong serves: good while under half are used, then by how many are left.</summary>
    public static int FaceIndex(int _attempts, int _maxAttempts)
    {
        // Of 5 attempts, 2 used is 0.4 and gives 0; 3 used leaves 2 and gives 1; 4 used gives 2; 5
        // used gives 3. The cast keeps the division from rounding down to 0.
        if (_maxAttempts > 0 && (float)_attempts / _maxAttempts < 0.5f) return 0;
        int left = _maxAttempts - _attempts;
        return left > 1 ? 1 : left == 1 ? 2 : 3;
    }

    public void Init(int _maxFails)
    {
        iconImage.Sprite = goodIcon;
        maxAttempts = _maxFails;
        attempts = 0;
        // Must be read before SetBar, which works out the positions along the bar from it.
        fillWidth = progressFill.Rect.Width;
        panel.AnchoredPosition = panel.AnchoredPosition with { Y = PANEL_HIDDEN_POS };
        SetBar(1);
    }

    public void AddFailedAttempt(Action? _onFinishAnim)
    {
        // With a limit below 1 nothing is counted or shown, and the callback is not called either.
        if (maxAttempts < 1) return;
        attempts++;
        Reveal();
        iconImage.Sprite = FaceIndex(attempts, maxAttempts) switch { 0 => goodIcon, 1 => normalIcon, 2 => badIcon, _ => failIcon };
        showCoroutine = StartRoutine(Show(_onFinishAnim));
    }

    public void RestoreAttempts()
    {
        Reveal();
        attempts = 0;
        iconImage.Sprite = goodIcon;
        showCoroutine = StartRoutine(Show(null));
    }

    private void Reveal()
    {
        // A running showing has not yet reached its last step, which switches the panel off, so
        // the panel is still active and needs no switching on. This must run before showCoroutine
        // is overwritten, or the old routine could no longer be stopped.
        if (showCoroutine is { IsDone: false }) StopRoutine(showCoroutine);
        else panel.Owner.SetActive(true);
    }

    private IEnumerator Show(Action? _onFinishAnim)
    {
        // An interrupted showing may have left a slide under way, which would pull against the new
        // one.
        Tween.Cancel(panel);
        Tween.MoveAnchoredY(panel, PANEL_VISIBLE_POS, 0.45f).Ease(Ease.OutBack).Unscaled();
        yield return Wait.RealSeconds(0.45f);
        AnimateBar();
        // Called as the bar starts to move, 0.45 s in, not at the end of the showing. A showing
        // stopped before this point does not call it.
        _onFinishAnim?.Invoke();
        yield return Wait.RealSeconds(1.5f);
        Tween.MoveAnchoredY(panel, PANEL_HIDDEN_POS, 0.75f).Ease(Ease.InBack).Unscaled();
        yield return Wait.RealSeconds(0.75f);
        panel.Owner.SetActive(false);
        showCoroutine = null;
    }

    /// <summary>
    /// The share of attempts left: 1 used of 4 gives 0.75, and 4 of 4 gives 0.
    /// </summary>
    private float Target => maxAttempts == 0 ? (attempts < 1 ? 1 : 0) : (float)(maxAttempts - attempts) / maxAttempts;

    private void AnimateBar()
    {
        Tween.Cancel(progressFill);
        float target = Target;
        Tween.Scale(endIconParent, 1.1f, 0.25f).Ease(Ease.InOutSine).PingPong(1);
        fillParticles?.Play();
        SoundController.Instance.PlayAudioFromData(fillSound);
        Tween.Value(progressFill, progressFill.FillAmount, target, 1, SetBar).Ease(Ease.OutQuad).OnComplete(() =>
        {
            fillParticles?.Stop();
            // The bar ends full after RestoreAttempts, and that alone earns the icon's bounce and
            // the win sound; after a wrong serve it ends here.
            if (target < 1) return;
            Tween.Scale(endIconParent, 1.35f, 0.25f).PingPong(1);
            iconParticles?.Play();
            SoundController.Instance.PlayAudioFromData(winSound, 0.55f);
        });
    }

    private void SetBar(float _fill)
    {
        progressFill.FillAmount = _fill;
        // The particles and the end icon ride on the edge of the fill: at a width of 200, half
        // full puts them at 200 * 0.5 + 20 = 120.
        float x = fillWidth * _fill + FILL_PARTICLE_START;
        fillParticleRect.AnchoredPosition = fillParticleRect.AnchoredPosition with { X = x };
        endIconParent.AnchoredPosition = endIconParent.AnchoredPosition with { X = x };
    }
}
