namespace Zumbloos.UI.Fade;

/// <summary>A piece of a scene's interface while it is above the dimming; it stays where it was on the screen.</summary>
public sealed class LiftedContent
{
    private readonly SceneObject? originParent;
    private readonly Vector2 originPlace;
    private readonly int originIndex;

    public LiftedContent(SceneObject _content, Transform _overlay)
    {
        Content = _content;
        originParent = _content.Parent;
        originIndex = _content.SiblingIndex;
        originPlace = _content.Rect().AnchoredPosition;
        var onScreen = _content.Transform.Position;
        _content.SetParent(_overlay.Owner, _keepWorldPose: false);
        _content.Transform.Position = onScreen;
    }

    public SceneObject Content { get; }

    public void PutBack()
    {
        // It has left its scene, so it must follow by itself when that scene has gone in the meantime.
        if (originParent is not { IsAlive: true })
        {
            Content.Destroy();
            return;
        }

        Content.SetParent(originParent, _keepWorldPose: false);
        Content.SiblingIndex = originIndex;
        Content.Rect().AnchoredPosition = originPlace;
    }
}
