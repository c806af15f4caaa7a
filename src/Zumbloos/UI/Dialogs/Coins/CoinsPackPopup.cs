/*
 * Plays a timed gift box show and pays its coins exactly once, whether the show runs to its end or
 * is cut short. SetCoinsBar must come before SetInfoAndShow, which stores the pack as unpaid and
 * starts the Open routine. That routine opens the box, emits coins, schedules the closing tween
 * and pays. OnClose, CleanUp and OnQuit call Pay as well, and the unpaid field makes every call
 * after the first do nothing.
 */
using Zumbloos.Services.Tracking.Placements;
using Zumbloos.Sound;
using Zumbloos.UI.Currency;
using Zumbloos.UI.Fade;

namespace Zumbloos.UI.Dialogs.Coins;

/// <summary>A gift box that bursts open and sends its coins flying into the coin bar.</summary>
public sealed class CoinsPackPopup : PopupBase
{
    private const float GIFTBOX_POP_IN_DURATION = 0.65f;
    private const float GIFTBOX_POP_OUT_DURATION = 0.25f;
    private const float HIDE_POPUP_DELAY = 2;
    /// <summary>
    /// The division drops the remainder: 350 coins emit 70 particles, and fewer than 5 emit none.
    /// </summary>
    private const int COINS_PER_PARTICLE = 5;
    private const int SMALL_COINS_PACK = 100;
    private const int MEDIUM_COINS_PACK = 350;
    private const int MEDIUM_BIG_COINS_PACK = 850;
    private const int BIG_COINS_PACK = 1000;

    /// <summary>
    /// Runs in the same order as GiftBoxView.Heaps, smallest first, and must not be longer than
    /// that list, since both share one index.
    /// </summary>
    private static readonly int[] packSizes = [SMALL_COINS_PACK, MEDIUM_COINS_PACK, MEDIUM_BIG_COINS_PACK, BIG_COINS_PACK];

    public required UiRect giftBoxPivot;
    public required GiftBoxView giftBox;
    public required ParticleEmitter coinsFX;
    public required ParticleEmitter coinsSplashFX;
    public required ParticleEmitter starsFlyingUpFX;

    private CoinsBar coinsBar = null!;
    /// <summary>
    /// Set from the start of a show until Pay takes it; null means nothing is owed.
    /// </summary>
    private Pack? unpaid;
    private bool animationStarted;
    private bool isFadeShown;

    public Vector3 BoxTopPosition => giftBoxPivot.Transform.Position;

    public void SetCoinsBar(CoinsBar _bar) => coinsBar = _bar;

    /// <summary>Opens the box. Coins that were credited already (<paramref name="_isCredited"/>) are only shown, never paid again.</summary>
    public void SetInfoAndShow(
        int _coins, CoinsPlacement _placement, Action? _onComplete = null, bool _scaleIn = true, bool _isFadeShown = true,
        bool _isCredited = false)
    {
        // The flag is cleared only in OnDisable, so a call during a running show returns at once
        // and its pack is neither shown nor paid.
        if (animationStarted) return;
        if (!coinsBar.IsActive) coinsBar.Show(true, CoinsBar.BAR_HIDE_DELAY);
        Show(new Pack(_coins, _placement, _onComplete, _isCredited), _scaleIn, _isFadeShown);
    }

    /// <summary>Closing early only cuts the show short: the coins are paid all the same.</summary>
    public override void OnClose()
    {
        Pay();
        // Stops the delayed shrinking tween, which would otherwise call Close later on a popup
        // that is already closed.
        Tween.Cancel(giftBoxPivot);
        coinsBar?.ParticleAttractor.Remove(coinsFX);
        // Hides the fade only if this popup raised it, and the reset below keeps a second close
        // from hiding it again.
        if (isFadeShown) FadeCanvas.Instance.HideFade();
        isFadeShown = false;
        base.OnClose();
    }

    public override void CleanUp() => Pay();

    protected override void OnDisable()
    {
        base.OnDisable();
        animationStarted = false;
    }

    protected override void OnQuit() => Pay();

    private void Show(Pack _pack, bool _scaleIn, bool _isFadeShown)
    {
        coinsBar.EnableButtons(false);
        UpdateCoinsGraphics(_pack.Coins);
        if (_isFadeShown) FadeCanvas.Instance.ShowFade(0, 0, FilteredUIContentType.TopIndicators);
        Owner.SetActive(true);
        giftBox.Animator.Play("Closed", true).Fade = 0;
        // Stored before the routine starts, so closing at any moment from here on still pays.
        unpaid = _pack;
        isFadeShown = _isFadeShown;
        animationStarted = true;
        StartRoutine(Open(_pack.Coins));

        giftBoxPivot.Scaled(_scaleIn ? 0 : 1);
        if (_scaleIn) Tween.Scale(giftBoxPivot, 1, GIFTBOX_POP_IN_DURATION).Ease(Ease.OutBack);
        SoundController.Instance.PlayAnimalSound(AnimalSounds.AnimalBirthday, 0.5f, _ignoreSceneTransitionMuting: true);
    }

    /// <summary>
    /// Counted from the start, the box opens at 1 s, the coins fly at 1.35 s and are paid at 1.45
    /// s; the box shrinks from about 3.45 s to 3.7 s and the popup closes.
    /// </summary>
    private IEnumerator Open(int _coins)
    {
        yield return Wait.Seconds(1);
        giftBox.Animator.Play("Open");
        SoundController.Instance.PlayInteractionSound(InteractionSounds.BoxOpen);

        yield return Wait.Seconds(0.35f);
        SpawnPopupParticles(_coins);

        yield return Wait.Seconds(0.1f);
        OnAnimationComplete();
    }

    private void UpdateCoinsGraphics(int _coins)
    {
        // Heaps add up: 900 coins show the first three (100, 350 and 850) but not the fourth, and
        // fewer than 100 show none.
        for (int i = 0; i < packSizes.Length; i++) giftBox.Heaps[i].SetActive(_coins >= packSizes[i]);
    }

    private void SpawnPopupParticles(int _coinsCount)
    {
        starsFlyingUpFX.Play();
        coinsSplashFX.Play();
        // The attractor must know the emitter before the coins are emitted; OnClose removes it
        // again.
        coinsBar.ParticleAttractor.Add(coinsFX);
        coinsFX.Emit(_coinsCount / COINS_PER_PARTICLE);
    }

    // Paying comes last: its callback may open another popup, and closing this one must find the exit to cancel.
    private void OnAnimationComplete()
    {
        Hide(HIDE_POPUP_DELAY);
        Pay();
    }

    private void Hide(float _delay) =>
        Tween.Scale(giftBoxPivot, 0, GIFTBOX_POP_OUT_DURATION).Ease(Ease.OutQuad).Delay(_delay).OnComplete(Close);

    private void Pay()
    {
        if (unpaid is not { } pack) return;
        // Cleared before anything else happens, so a callback that closes this popup finds nothing
        // left to pay.
        unpaid = null;
        coinsBar.EnableButtons(true);
        if (pack.IsCredited) coinsBar.ShowCreditedCurrency();
        else coinsBar.AddCurrencyAndNotify(pack.Coins, pack.Placement);
        pack.OnComplete?.Invoke();
    }

    private sealed record Pack(int Coins, CoinsPlacement Placement, Action? OnComplete, bool IsCredited);
}
