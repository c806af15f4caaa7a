using Zumbloos.Services.AssetDelivery;

namespace Zumbloos.UI.LoadingScreen;

/// <summary>A picture that can cover the screen during a scene change.</summary>
public interface ILoadingScreen
{
    bool IsActive { get; }

    /// <summary>Called before every show.</summary>
    void Initialize(Sprite _maskSprite, Sprite _outlineSprite, Func<LoadingProgressBar> _progressBar);

    void Show(Action? _onStart, Action? _onComplete, float _delay);

    void Hide(Action? _onStart, Action? _onComplete, float _delay);

    void UpdateVisuals(IDownloadRequestInfo _request);

    /// <summary>Lets go of the pictures and destroys the visual.</summary>
    void ClearReferences(bool _unloadGraphics);
}
