using Zumbloos.Core.Registry;

namespace Zumbloos.Hub.Interaction;

/// <summary>Tells the whole game of the back key, and of input being lost and regained.</summary>
public sealed class InputHelper : SingletonComponent<InputHelper>
{
    public event Action? BackButtonClicked;

    public event Action? ApplicationInputLoss;

    public event Action? ApplicationFocus;

    protected override void InitializeInternal()
    {
    }

    protected override void Update()
    {
        if (Keyboard.WasPressed(Key.Escape) && !AdHelper.IsShowingAd) BackButtonClicked?.Invoke();
    }

    protected override void OnFocusChanged(bool _hasFocus) => (_hasFocus ? ApplicationFocus : ApplicationInputLoss)?.Invoke();

    protected override void OnPauseChanged(bool _isPaused) => OnFocusChanged(!_isPaused);
}
