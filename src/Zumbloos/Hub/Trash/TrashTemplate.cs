/*
 * Builds the touchable objects that TrashManager places. Defaults names each sprite after its
 * TrashType member, so Coin needs rooms/trash#Coin. Build returns the behaviour unspawned, and
 * SetData must run before a touch, because OnTouch reads the record and the effects.
 */
using Zumbloos.Hub.Interaction;
using Zumbloos.Hub.Toys.Vacuum;

namespace Zumbloos.Hub.Trash;

/// <summary>One look of one type of trash.</summary>
public sealed record TrashTemplate(TrashType Type, Sprite Picture)
{
    public static IReadOnlyList<TrashTemplate> Defaults(ContentBundle _content) =>
        [.. Enum.GetValues<TrashType>().Select(_type => new TrashTemplate(_type, _content.Sprite($"rooms/trash#{_type}")))];

    public TrashBehaviour Build()
    {
        var trash = new SceneObject($"Trash{Type}") { Tag = VacuumCollectable.TAG };
        var behaviour = trash.Add<TrashBehaviour>();
        trash.AddTouchCircle(0.65f, 0, 0.35f).Touches(behaviour);

        // The robot vacuum tidies away what it drives over.
        var reach = trash.AddBoxCollider(new Vector3(0.8f, 0.7f, 0.6f), new Vector3(0, 0.35f, 0));
        reach.IsTrigger = true;
        trash.Add(new VacuumCollectable { type = VacuumPickableType.Trash, touchable = behaviour, col = reach });

        var picture = trash.AddSprite("Picture", Picture);
        picture.Transform.LocalScale = Vector3.Zero;
        // The sway starts only after the pop-in, since both change the vertical scale; its random
        // length keeps neighbours out of step.
        Tween.Scale(picture, 1, 0.6f).Ease(Ease.OutElastic)
            .OnComplete(() => Tween.ScaleY(picture, 1.07f, Rng.Range(0.7f, 1.1f)).Ease(Ease.InOutSine).PingPong());
        return behaviour;
    }
}
