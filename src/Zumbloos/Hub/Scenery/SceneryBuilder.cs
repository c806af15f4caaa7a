using Zumbloos.Hub.Interaction;
using Zumbloos.LTE;
using Zumbloos.Sound;

namespace Zumbloos.Hub.Scenery;

/// <summary>Dresses a room with tappable scenery, a line for each piece.</summary>
public sealed class SceneryBuilder(SceneObject _parent, ContentBundle _content)
{
    /// <summary>A small finger needs a target at least this wide and tall.</summary>
    private const float MIN_TOUCH_SIZE = 0.9f;

    /// <summary>Sets neighbours' idle moves apart, in seconds for each unit across.</summary>
    private const float LIFE_OFFSET_PER_UNIT = 0.37f;

    public InteractableBackgroundController Controller { get; } = _parent.Add(new InteractableBackgroundController());

    /// <summary>
    /// The picture's origin is what it swings and squashes about: a plant's foot, a lamp's hook. A piece that hangs on a string takes a
    /// touch on what hangs at the string's end only, a finger's size high, so that the string above it may run up behind the bars.
    /// As a toy may, a piece stands at <paramref name="_eventDayX"/> across the room on the days of <paramref name="_eventDayEvents"/>
    /// (unset, of every event) while the event's things fill the room, where they would crowd it off its own place.
    /// </summary>
    public InteractableBackgroundItem Add(
        string _name, string _picture, Vector3 _position, TapAnimationSettings _tap, InteractionSounds _sound,
        InteractableBackgroundItemEffect? _effect = null, float _scale = 1, SceneryLife _life = SceneryLife.Still, bool _hangs = false,
        float? _eventDayX = null, IReadOnlyList<LimitedTimeEventsType>? _eventDayEvents = null)
    {
        if (_eventDayX is { } x && LimitedTimeEventsDataHelper.IsEventDayFor(_eventDayEvents)) _position.X = x;
        var root = _parent.AddPoint(_name, _position.X, _position.Y, _position.Z);
        root.Transform.LocalScale = new Vector3(_scale);
        var sprite = _content.Sprite(_picture);
        var holder = root;
        if (_life != SceneryLife.Still)
        {
            holder = root.AddChild("Life");
            holder.Add(new SceneryLifeMotion { life = _life, offset = _position.X * LIFE_OFFSET_PER_UNIT });
        }
        var item = root.Add(new InteractableBackgroundItem
        {
            spriteRenderer = holder.AddSprite("Picture", sprite),
            animationSettings = _tap,
            sound = _sound,
        });

        var (center, size) = (sprite.Bounds.Center, Vector2.Max(sprite.Size, new Vector2(MIN_TOUCH_SIZE / _scale)));
        if (_hangs) (center, size) = (new Vector2(center.X, sprite.Bounds.Y + (MIN_TOUCH_SIZE / _scale / 2)), size with { Y = MIN_TOUCH_SIZE / _scale });
        item.collideable =
            root.AddChild("TouchArea").AddTouchBox(size.X, size.Y, center.X, center.Y).Touches(item).Owner.Get<Collideable>();
        if (_effect is { } effect && InteractableBackgroundItemEffectsData.Shared.TryGetParticlesDataOfType(effect, out var burst))
        {
            item.AddParticlesEffectData(burst with { Position = (center * _scale).WithZ(0) });
        }
        Controller.dataList.Add(new(item));
        return item;
    }
}
