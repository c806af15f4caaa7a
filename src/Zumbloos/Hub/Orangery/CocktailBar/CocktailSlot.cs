using Zumbloos.Hub.Interaction;

namespace Zumbloos.Area.Orangery;

/// <summary>
/// A place for one glass: the bar slot, where new glasses stand and ingredients go, or a place on the shelf. It lights up as a
/// drop target, swells while a carried glass is over it, and flashes red when the bar has no room for a new glass.
/// </summary>
public sealed class CocktailSlot : Component
{
    public const int BAR_SLOT_INDEX = 0;
    public const float HIGHLIGHT_ALPHA = 0.5f;
    public const float NEGATIVE_FEEDBACK_DURATION = 0.25f;
    public const int NEGATIVE_FEEDBACK_TWEEN_COUNT = 2;
    public const int NEGATIVE_FEEDBACK_COUNT = 2;

    public required TouchableEvent touchableEvent;
    public required SpriteRenderer iconHighlightRenderer;
    public int index;
    public Color highlightColor = new(1, 1, 1, HIGHLIGHT_ALPHA);
    public Color negativeColor = new(1, 0, 0, HIGHLIGHT_ALPHA);

    /// <summary>The pause after each fade of the red flash.</summary>
    public float FadeWaitTime = 0.175f;

    private bool negativeInProgress;

    /// <summary>Raised with the slot's index and its new state, when the change asks for it.</summary>
    public event Action<int, CocktailSlotState>? SlotStateChanged;

    public TouchableEvent TouchEvent => touchableEvent;

    public int Index => index;

    public bool IsBarSlot => index == BAR_SLOT_INDEX;

    public CocktailSlotState State { get; private set; } = CocktailSlotState.Free;

    /// <summary>The glass standing here, if any.</summary>
    public Cocktail? Cocktail { get; private set; }

    public bool IsNegativeFeedbackPlaying => negativeInProgress;

    public void SetState(CocktailSlotState _newState, Cocktail? _cocktail, bool _shouldCallback)
    {
        Cocktail = _cocktail;
        touchableEvent.hoverFeedback?.Hovering = _newState == CocktailSlotState.Hovering;
        touchableEvent.ToggleInteraction(_newState != CocktailSlotState.Occupied);
        State = _newState;
        if (_shouldCallback) SlotStateChanged?.Invoke(index, _newState);
    }

    public void HighlightToggle(bool _isEnabled)
    {
        if (negativeInProgress) return;
        iconHighlightRenderer.Color = highlightColor;
        iconHighlightRenderer.Owner.SetActive(_isEnabled);
    }

    /// <summary>Two red flashes; a flash under way is not started again.</summary>
    public void TryToPlayNegativeFeedback()
    {
        if (negativeInProgress) return;
        StartRoutine(PlayNegativeFeedback());
    }

    private IEnumerator PlayNegativeFeedback()
    {
        negativeInProgress = true;
        iconHighlightRenderer.Color = negativeColor.WithAlpha(0);
        iconHighlightRenderer.Owner.SetActive(true);
        for (int flash = 0; flash < NEGATIVE_FEEDBACK_COUNT; flash++)
        {
            yield return Fade(0, HIGHLIGHT_ALPHA);
            yield return Fade(HIGHLIGHT_ALPHA, 0);
        }

        iconHighlightRenderer.Owner.SetActive(false);
        iconHighlightRenderer.Color = highlightColor;
        negativeInProgress = false;
    }

    private IEnumerator Fade(float _from, float _to)
    {
        for (float time = 0; time < NEGATIVE_FEEDBACK_DURATION; time += Time.Delta)
        {
            float share = Ease.InOutSine.Evaluate(time / NEGATIVE_FEEDBACK_DURATION);
            iconHighlightRenderer.Color = negativeColor.WithAlpha(_from + (_to - _from) * share);
            yield return null;
        }

        iconHighlightRenderer.Color = negativeColor.WithAlpha(_to);
        yield return Wait.Seconds(FadeWaitTime);
    }
}
