using Zumbloos.Area.Mall;
using Zumbloos.Hub.Interaction;
using Zumbloos.Utilities;

namespace Zumbloos.Hub.Toys;

/// <summary>What every toy's template starts from: a touch area that swells, layers behind and before the seats, and slots.</summary>
public sealed class ToyFrame
{
    private const float PART_DEPTH = -0.03f;
    private const float SEAT_DEPTH = -0.15f;
    private const float FRONT_DEPTH = -0.3f;

    private readonly TouchBox touchArea;
    private readonly HoverFeedback hover;
    private readonly List<SlotBase> slots = [];
    private Collider? entrance;

    /// <summary>The size is that of the touch area, which stands on the toy's origin.</summary>
    public ToyFrame(string _name, float _width, float _height)
    {
        Root = new SceneObject(_name) { Tag = Tags.TOY };
        Visual = Root.AddChild("Visual");
        Back = AddLayer("Back", 0);
        touchArea = Root.AddChild("TouchArea").AddTouchBox(_width, _height, 0, _height / 2);
        hover = touchArea.Owner.Add(new HoverFeedback { scaleByZ = Visual.Add(new ScaleByZ()) });
    }

    public SceneObject Root { get; }

    /// <summary>
    /// Everything that is seen; it swells as a whole. Its own scale is rewritten every frame from its depth in the room, so a
    /// template sizes it with <see cref="Scale"/>.
    /// </summary>
    public SceneObject Visual { get; }

    /// <summary>The size of the visual at the front of the room; it shrinks with depth from there, and swells from it when touched.</summary>
    public float Scale
    {
        get => hover.scaleByZ.scaleMultiplier;
        set
        {
            hover.scaleByZ.scaleMultiplier = value;
            hover.scaleByZ.Scale();
        }
    }

    public TouchBox TouchArea => touchArea;

    /// <summary>Drawn behind a seated character.</summary>
    public SceneObject Back { get; }

    /// <summary>Drawn over a seated character.</summary>
    public SceneObject Front => field ??= AddLayer("Front", FRONT_DEPTH);

    /// <summary>The frame of one seat of a larger item. It lies just before that item, which already shrinks it with depth.</summary>
    public static ToyFrame Within(SceneObject _parent, string _name, float _width, float _height, float _x, float _y)
    {
        var frame = new ToyFrame(_name, _width, _height);
        frame.hover.scaleByZ.ignoreScaleByZ = true;
        frame.Root.Transform.LocalPosition = new Vector3(_x, _y, PART_DEPTH);
        _parent.AddChild(frame.Root);
        return frame;
    }

    /// <summary>A point between the two layers, where a character's feet go. Under a moving piece of the back, it rides along.</summary>
    public static Transform AddSeat(SceneObject _parent, float _x, float _y, string _name = "Seat") =>
        _parent.AddChild(_name, _x, _y, SEAT_DEPTH).Transform;

    /// <summary>The first slot is the main one, unless the template says otherwise.</summary>
    public TSlot AddSlot<TSlot>(Transform _seat, SlotType? _type = null) where TSlot : SlotBase, new()
    {
        var slot = Root.Add(new TSlot { snapPosition = _seat, type = _type ?? (slots.Count == 0 ? SlotType.Main : SlotType.Secondary) });
        slots.Add(slot);
        return slot;
    }

    /// <summary>A patch of floor before the toy; a creature that wanders onto it climbs in by itself.</summary>
    public void AddEntrance(float _width, float _x = 0, float _depth = 2.4f)
    {
        entrance = Root.AddBoxCollider(new Vector3(_width, 2.5f, _depth), new Vector3(_x, 0.4f, -_depth / 2));
        entrance.IsTrigger = true;
    }

    /// <summary>Places on the floor for visiting pets, each given as its x and its depth from the toy.</summary>
    public ToyPetHandler AddPetPlaces(params Vector2[] _places) => Root.Add(new ToyPetHandler
    {
        petPositions = [.. _places.Select(_at => Root.AddChild("PetPlace", _at.X, MathHelper.GetYFromZ(_at.Y), _at.Y).Transform)],
    });

    /// <summary>Gives the toy the clips of a file, which move the pieces of both layers by name.</summary>
    public ClipAnimator AddClips(string _path, string? _startClip = null) =>
        Visual.Add(new ClipAnimator { clips = ClipSet.Load(_path), startClip = _startClip });

    /// <summary>Puts the behaviour on the root and wires the frame's parts to it.</summary>
    public TItem Finish<TItem>(TItem _item) where TItem : TouchableItem
    {
        Root.Add(_item);
        _item.hoverFeedback = hover;
        _item.collideable = touchArea.Owner.Add(new Collideable { touchable = _item });
        if (_item is not ToyBase toy) return _item;

        toy.toyCollider ??= entrance;
        toy.animator ??= Visual.Get<ClipAnimator>();
        if (slots.Count == 0) return _item;

        toy.toySnapPosition ??= slots[0].SnapPosition;
        toy.componentsLocator = new ComponentsLocator { components = [Root.Add(new ToySlotsController { slots = slots })] };
        return _item;
    }

    private SceneObject AddLayer(string _name, float _depth) => Visual.AddChild(_name, 0, 0, _depth).Add<SortingGroup>().Owner;
}
