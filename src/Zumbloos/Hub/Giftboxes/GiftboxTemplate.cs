using Zumbloos.Data.Rewards;
using Zumbloos.Data.Serializable;
using Zumbloos.Hub.Interaction;
using Zumbloos.Rooms.Gift;
using Zumbloos.Utilities;

namespace Zumbloos.Hub.Giftboxes;

/// <summary>Builds a room's gifts manager, and its boxes and hints.</summary>
public static class GiftboxTemplate
{
    private const string PICTURE = "toys/gifts/box";
    private const float PLAY_BUTTON_NEARNESS = 10;
    private const float PLAY_BUTTON_RADIUS = 0.4f;

    /// <summary>A room's gifts manager under its root, with boxes drawn from the room's own toys and the game's table of coin rewards.</summary>
    public static GiftsManager AddManager(SceneObject _room, ContentBundle _toys) =>
        _room.AddChild(BuildManager(_toys, ContentBundle.BuiltIn.Table<CoinRewardsData>("rewards/coins")));

    private static GiftsManager BuildManager(ContentBundle _content, CoinRewardsData _rewards)
    {
        var gifts = new SceneObject("Gifts");
        return gifts.Add(new GiftsManager
        {
            rewardsData = _rewards,
            giftsParent = gifts.AddChild("Boxes"),
            giftPrefab = (_gift, _icon) => BuildBox(_content, _gift, _icon),
            giftHintPrefab = _gift => BuildHint(_content, _gift),
        });
    }

    private static Giftbox BuildBox(ContentBundle _content, GiftData _gift, Sprite? _icon)
    {
        bool isOneOfSeveral =
            _gift.Type is GiftboxType.InitialItem or GiftboxType.ItemLevel or GiftboxType.CoinItem or GiftboxType.SpecialItem;
        var root = new SceneObject(isOneOfSeveral ? $"Gift{_gift.Type}{_gift.giftIndex}" : $"Gift{_gift.Type}");
        var designs = GiftBoxDataCollection.Load();
        var look = AddLook(root, _content, designs.Choose(_gift));
        GiftboxObject design = _gift.Type == GiftboxType.CoinItem
            ? AddCoinItemDesign(look, _content, designs, _icon)
            : look.Owner.Add(new GiftboxObject { animator = look.Animator });
        design.type = _gift.Type;

        return MakeTouchable(look, root.Add(new Giftbox
        {
            GiftData = _gift,
            IsFloatingOnBeachPool = designs.Floats(_gift),
            giftBox = design,
            scaleByZ = look.Owner.Add(new ScaleByZ()),
        }));
    }

    private static GiftboxHint BuildHint(ContentBundle _content, GiftData _gift)
    {
        var root = new SceneObject($"Hint{_gift.Type}");
        var look = AddLook(root, _content, GiftBoxDataCollection.Load().Choose(_gift));
        var tag = look.Owner.AddPiece("Tag", _content.Sprite($"{PICTURE}#tag"), 3).Owner;
        var joystick = tag.AddPiece("Joystick", _content.Sprite($"{PICTURE}#joystick"), 4).Owner;
        var egg = tag.AddSprite("Egg", null, 0.3f, -0.82f, 4);
        egg.Transform.LocalScale = new Vector3(0.32f);
        var design = look.Owner.Add(new GiftboxObjectWithTag
        {
            type = _gift.Type,
            animator = look.Animator,
            giftboxTag = tag.Add(new GiftboxTag
            {
                minigameIcon = tag.Add(new IconRenderer { type = IconTypes.Joystick, icon = joystick }),
                eggLockIcon = tag.Add(new EggIconRenderer { type = IconTypes.Egg, icon = egg.Owner, eggRenderer = egg }),
            }),
        });

        var hint = MakeTouchable(look, root.Add(new GiftboxHint
        {
            GiftData = _gift,
            giftBox = design,
            scaleByZ = look.Owner.Add(new ScaleByZ()),
            playButton = AddPlayButton(root, _content),
        }));
        hint.playButton.Get<TouchCircle>()!.Touches(hint);
        return hint;
    }

    /// <summary>
    /// The play sign is what a child looks for to know what to tap next, so a creature resting in front of the box
    /// must not hide it or catch its taps: it is drawn over the room, like a thought bubble, and is nearer than any walker.
    /// </summary>
    private static SceneObject AddPlayButton(SceneObject _root, ContentBundle _content)
    {
        var holder = _root.AddPoint("PlayButton", 0, 0, -PLAY_BUTTON_NEARNESS);
        holder.Add(new SortingGroup { SortingLayer = SortingLayer.Foreground });
        var sign = holder.AddPiece("play", _content.Sprite($"{PICTURE}#play")).Transform.LocalPosition;
        holder.AddTouchCircle(PLAY_BUTTON_RADIUS, sign.X, sign.Y);
        return holder;
    }

    private static Look AddLook(SceneObject _root, ContentBundle _content, Variables _wrapping)
    {
        var look = _root.AddChild("Look").Add<SortingGroup>().Owner;
        look.AddPiece("Shadow", _content.Sprite($"{PICTURE}#shadow"));
        var box = look.AddPiece("box", _content.Sprite($"{PICTURE}#box", _wrapping), 1);
        var lid = box.AddPiece("lid", _content.Sprite($"{PICTURE}#lid", _wrapping), 2);
        // Beside the look rather than in it, so that the box's wobble and depth scaling leave what it catches alone.
        var touchArea = _root.AddChild("TouchArea").AddTouchBox(2, 2.2f, 0, 1);
        return new Look(look, box, lid, look.Add(new ClipAnimator { clips = ClipSet.Load(PICTURE), startClip = "Idle" }), touchArea);
    }

    /// <summary>A box that must be paid for shows what is in it, on a sign over its bow, and its price on a tag.</summary>
    private static CoinItemGiftboxObject AddCoinItemDesign(Look _look, ContentBundle _content, GiftBoxDataCollection _designs, Sprite? _icon)
    {
        var sign = _look.Owner.AddPiece("Sign", _content.Sprite($"{PICTURE}#sign"), 3).Owner;
        var label = _look.Owner.AddPiece("PriceLabel", _content.Sprite($"{PICTURE}#price"), 3).Owner;
        return _look.Owner.Add(new CoinItemGiftboxObject
        {
            animator = _look.Animator,
            giftBoxData = _designs,
            giftboxRenderer = _look.Box,
            lidRenderer = _look.Lid,
            sign = sign,
            iconRenderer = sign.AddSprite("Icon", null, 0, 0, 4),
            toyIcon = _icon,
            priceLabel = label,
            priceText = label.AddText("Price", "", 0.36f, 0.22f, -0.52f, 4),
            wrap = (_piece, _wrapping) => _content.Sprite($"{PICTURE}#{_piece}", _wrapping),
        });
    }

    /// <summary>The design's own touch area is what reaches the box.</summary>
    private static TBox MakeTouchable<TBox>(Look _look, TBox _box) where TBox : GiftboxBase
    {
        _box.giftBox.collideable = _box.collideable = _look.TouchArea.Touches(_box).Owner.Get<Collideable>();
        return _box;
    }

    private sealed record Look(SceneObject Owner, SpriteRenderer Box, SpriteRenderer Lid, ClipAnimator Animator, TouchBox TouchArea);
}
