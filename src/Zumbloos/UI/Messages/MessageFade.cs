namespace Zumbloos.UI.Messages;

/// <summary>The dimming behind the overlay's popup, with a label that breathes while it is up.</summary>
public sealed class MessageFade
{
    private const float FADE_VALUE = 0.8f;
    private const float FADE_ANIM_TIME = 0.3f;
    private const float TEXT_SCALE = 0.9f;
    private const float TEXT_ANIM_TIME = 0.8f;

    public required UiImage panel;
    public required UiText text;

    /// <summary>True from a show until the hide starts.</summary>
    public bool IsActive { get; private set; }

    public bool IsVisible => panel.Owner.IsActive;

    public void Initialize()
    {
        panel.Owner.SetActive(false);
        Tween.Scale(text, text.Transform.LocalScale * TEXT_SCALE, TEXT_ANIM_TIME).PingPong().Unscaled();
    }

    public void Show()
    {
        IsActive = true;
        panel.Alpha = 0;
        panel.Owner.SetActive(true);
        Tween.Cancel(panel);
        Tween.AlphaOf(panel, FADE_VALUE, FADE_ANIM_TIME);
    }

    public void Hide(Action _onHidden)
    {
        IsActive = false;
        Tween.Cancel(panel);
        Tween.AlphaOf(panel, 0, FADE_ANIM_TIME / 2).OnComplete(_onHidden);
    }
}
