namespace Zumbloos.Utilities.Followers;

/// <summary>Keeps an interface element as large as another.</summary>
public sealed class MatchSizeDelta : Component
{
    public UiRect? transformToMatch;
    public float sizeMultiplier = 1;

    protected override void LateUpdate()
    {
        if (transformToMatch is not null) Owner.Rect().SizeDelta = transformToMatch.SizeDelta * sizeMultiplier;
    }
}
