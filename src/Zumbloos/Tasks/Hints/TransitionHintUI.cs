using Zumbloos.Tasks;

namespace Zumbloos.UI.Tasks;

/// <summary>What something looks like now, an arrow, and what it will look like.</summary>
public class TransitionHintUI : HintUIBase
{
    public required UiImage arrowImage;
    public required UiRect beforeImageHolder;
    public required UiRect afterImageHolder;
    public required UiImage beforeImage;
    public required UiImage afterImage;

    public void Initialize(Sprite? _beforeSprite, Sprite? _afterSprite)
    {
        beforeImage.Sprite = _beforeSprite;
        afterImage.Sprite = _afterSprite;
    }

    public void SetBaseGraphicsData(Sprite? _arrowSprite) => arrowImage.Sprite = _arrowSprite;
}
