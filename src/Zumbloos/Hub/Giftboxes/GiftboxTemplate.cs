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
    private const float ICON_SIZE = 0.85f;
    private const float PRICE_ROTATION_MAX = -15;
    private const float PRICE_ROTATION_ANIM_LENGTH = 0.5f;

    public static GiftsManager BuildManager(ContentBundle _content, CoinRewardsData _rewards)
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
        var look = AddLook(root, _content, _gift);
        if (_gift is { Type: GiftboxType.CoinItem, coinAmount: > 0 }) AddPriceTag(look.Owner, _content, _gift.coinAmount);
        if (_icon is not null) AddIcon(look.Owner, _content, _icon);

        return MakeTouchable(root.Add(new Giftbox
        {
            GiftData = _gift,
            IsFloatingOnBeachPool = GiftBoxDataCollection.Load().Floats(_gift),
            giftBox = look,
            scaleByZ = look.Owner.Add(new ScaleByZ()),
        }));
    }

    private static GiftboxHint BuildHint(ContentBundle _content, GiftData _gift)
    {
        var root = new SceneObject($"Hint{_gift.Type}");
        var look = AddLook(root, _content, _gift);
        var tag = look.Owner.AddPiece("Tag", _content.Sprite($"{PICTURE}#tag"), 3).Owner;
        var egg = tag.AddSprite("Egg", Sprite.White, 0.3f, -0.82f, 4);
        egg.Transform.LocalScale = new Vector3(0.32f);

        return MakeTouchable(root.Add(new GiftboxHint
        {
            GiftData = _gift,
            giftBox = look,
            scaleByZ = look.Owner.Add(new ScaleByZ()),
            playButton = look.Owner.AddPiece("play", _content.Sprite($"{PICTURE}#play"), 3).Owner,
            giftboxTag = tag.Add(new GiftboxTag
            {
                minigameIcon = tag.AddPiece("Joystick", _content.Sprite($"{PICTURE}#joystick"), 4).Owner,
                eggLockIcon = egg,
            }),
        }));
    }

    private static GiftboxObject AddLook(SceneObject _root, ContentBundle _content, GiftData _gift)
    {
        var wrapping = GiftBoxDataCollection.Load().Choose(_gift);
        var look = _root.AddChild("Look").Add<SortingGroup>().Owner;
        look.AddPiece("Shadow", _content.Sprite($"{PICTURE}#shadow"));
        var box = look.AddPiece("box", _content.Sprite($"{PICTURE}#box", wrapping), 1).Owner;
        box.AddPiece("lid", _content.Sprite($"{PICTURE}#lid", wrapping), 2);
        return look.Add(new GiftboxObject { animator = look.Add(new ClipAnimator { clips = ClipSet.Load(PICTURE), startClip = "Idle" }) });
    }

    /// <summary>A box that must be paid for shows what is in it, on a sign over its bow.</summary>
    private static void AddIcon(SceneObject _look, ContentBundle _content, Sprite _icon)
    {
        var sign = _look.AddPiece("Sign", _content.Sprite($"{PICTURE}#sign"), 3).Owner;
        float fit = ICON_SIZE / MathF.Max(_icon.Size.X, _icon.Size.Y);
        var offset = -_icon.Bounds.Center * fit;
        sign.AddSprite("Icon", _icon, offset.X, offset.Y, 4).Transform.LocalScale = new Vector3(fit);
    }

    private static void AddPriceTag(SceneObject _look, ContentBundle _content, int _price)
    {
        var label = _look.AddPiece("PriceLabel", _content.Sprite($"{PICTURE}#price"), 3).Owner;
        label.AddText("Price", $"{_price}", 0.36f, 0.22f, -0.52f, 4);
        Tween.RotateLocalZ(label, PRICE_ROTATION_MAX, PRICE_ROTATION_ANIM_LENGTH).Ease(Ease.InOutSine).PingPong();
    }

    private static TBox MakeTouchable<TBox>(TBox _box) where TBox : GiftboxBase
    {
        _box.collideable = _box.Owner.AddChild("TouchArea").AddTouchBox(2, 2.2f, 0, 1).Touches(_box).Owner.Get<Collideable>();
        return _box;
    }
}
