namespace Zumbloos.UI.Fitting;

/// <summary>Makes a picture the backdrop of its canvas.</summary>
public static class CanvasCoverBuilder
{
    public static T CoveringCanvas<T>(this T _picture) where T : Component
    {
        _picture.Owner.Add(new CanvasCover { pictureSize = _picture.Owner.Rect().Size });
        return _picture;
    }
}
