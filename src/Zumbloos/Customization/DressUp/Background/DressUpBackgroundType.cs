namespace Zumbloos.Customization.DressUp.Background;

/// <summary>The beach dress-up scene's two background pictures; each name is the picture's.</summary>
public enum DressUpBackgroundType
{
    dressup_background2 = 0,
    dressup_background3 = 1,
}
