namespace Zumbloos.Area.Orangery;

/// <summary>A full-screen announcement that grows in, stays a few seconds and shrinks away; a tap sends it away sooner.</summary>
public class UnlocksPopup : Component, IPointerClick
{
    public required UiRect contentRect;

    /// <summary>Counts the unlocks that found no slot; its parent is the badge that carries it.</summary>
    public required UiText extraUnlocksCountText;

    public float showTime = 3;
    public float fadeTime = 0.35f;

    protected int extraUnlocks;

    private Routine? show;

    /// <summary>Raised once the popup has gone.</summary>
    public event Action? OnClose;

    public float FadeTime => fadeTime;

    public void Show()
    {
        StopRoutine(show);
        show = null;
        Tween.Cancel(contentRect);
        contentRect.Transform.LocalScale = Vector3.Zero;
        Owner.SetActive(true);
        Tween.Scale(contentRect, 1, fadeTime).Ease(Ease.OutQuart).OnComplete(() => show = StartRoutine(ShowAndClose()));
    }

    public void Hide() => Tween.Scale(contentRect, 0, fadeTime).Ease(Ease.OutQuart).OnComplete(OnHidden);

    /// <summary>Only while the popup stands still: growing in or shrinking away, it lets a tap go by.</summary>
    public virtual void OnPointerClick(Pointer _pointer)
    {
        if (show is null) return;
        StopRoutine(show);
        show = null;
        Hide();
    }

    protected void ShowBadge()
    {
        var badge = extraUnlocksCountText.Owner.Parent!;
        badge.SetActive(extraUnlocks >= 1);
        extraUnlocksCountText.Text = $"+{extraUnlocks}";
    }

    /// <summary>One unlock takes the middle slot, two the pair beside it, and more fill every slot and count the rest.</summary>
    protected void FillSlots(int _count, int _slots, Action<int, int> _fill, Action<int, bool> _toggle)
    {
        if (_count <= 0) return;
        extraUnlocks = 0;
        ShowBadge();
        switch (_count)
        {
            case 1:
                _fill(0, 0);
                _toggle(0, true);
                for (var slot = 1; slot < _slots; slot++) _toggle(slot, false);
                break;
            case 2:
                _fill(1, 0);
                _fill(2, 1);
                _toggle(0, false);
                _toggle(1, true);
                _toggle(2, true);
                for (var slot = 3; slot < _slots; slot++) _toggle(slot, false);
                break;
            default:
                for (var slot = 0; slot < _slots; slot++)
                {
                    _fill(slot, slot);
                    _toggle(slot, true);
                }

                extraUnlocks = _count - _slots;
                ShowBadge();
                break;
        }

        Show();
    }

    private IEnumerator ShowAndClose()
    {
        yield return Wait.Seconds(showTime);
        show = null;
        Hide();
    }

    private void OnHidden()
    {
        Owner.SetActive(false);
        OnClose?.Invoke();
    }
}
