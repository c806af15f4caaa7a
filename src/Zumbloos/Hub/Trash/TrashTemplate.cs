using Zumbloos.Hub.Interaction;

namespace Zumbloos.Hub.Trash;

/// <summary>One look of one type of trash.</summary>
public sealed record TrashTemplate(TrashType Type, Sprite Picture)
{
    public static IReadOnlyList<TrashTemplate> Defaults(ContentBundle _content) =>
        [.. Enum.GetValues<TrashType>().Select(_type => new TrashTemplate(_type, _content.Sprite($"rooms/trash#{_type}")))];

    public TrashBehaviour Build()
    {
        var trash = new SceneObject($"Trash{Type}");
        var behaviour = trash.Add<TrashBehaviour>();
        trash.AddTouchCircle(0.65f, 0, 0.35f).Touches(behaviour);

        var picture = trash.AddSprite("Picture", Picture);
        picture.Transform.LocalScale = Vector3.Zero;
        Tween.Scale(picture, 1, 0.6f).Ease(Ease.OutElastic)
            .OnComplete(() => Tween.ScaleY(picture, 1.07f, Rng.Range(0.7f, 1.1f)).Ease(Ease.InOutSine).PingPong());
        return behaviour;
    }
}
