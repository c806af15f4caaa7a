namespace Zumbloos.UI.Collectables;

/// <summary>One collectable's slot in an event's popup, which shows the locked picture until the collectable is found.</summary>
public sealed class CollectableUIItem : Component
{
    public required UiImage image;

    private Sprite? lockedSprite;
    private Sprite? collectableSprite;
    private bool isLocked;

    public bool IsLocked => isLocked;

    public void SetSprites(Sprite? _lockedSprite, Sprite? _collectableSprite)
    {
        lockedSprite = _lockedSprite;
        collectableSprite = _collectableSprite;
    }

    public void SetData(bool _isLocked)
    {
        isLocked = _isLocked;
        UpdateImage();
    }

    public void UpdateImage() => image.Sprite = isLocked ? lockedSprite : collectableSprite;

    public void CleanUp()
    {
        lockedSprite = null;
        collectableSprite = null;
        image.Sprite = null;
    }
}
