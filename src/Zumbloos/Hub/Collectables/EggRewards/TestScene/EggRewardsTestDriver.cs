using Zumbloos.Core.Touches;
using Zumbloos.Data.Rewards.FoodGame;
using Zumbloos.Hub.Interaction;
using Zumbloos.Hub.Toys.EggItems;

namespace Zumbloos.Hub.Collectables.EggRewards.TestScene;

/// <summary>
/// Plays the egg rewards' pieces by hand: a tap on a box peeks, the next opens it; each sticker flies in from the home button and
/// comes back after it is tapped; a tap on a locked egg thinks of its collectable; the hint at the edge turns to the unlocked one.
/// </summary>
public sealed class EggRewardsTestDriver : Component
{
    public const float STICKER_RETURN_DELAY = 1.5f;

    private static readonly List<TouchShape> underFinger = [];

    public required Camera view;
    public required EggRewardLocksData locks;
    public required IReadOnlyList<EggGiftBox> boxes;
    public required IReadOnlyList<CollectableEggRewardsSticker> stickers;
    public required IReadOnlyList<LockedEggController> eggs;
    public required UiRect home;
    public required EggRewardsCollectablesController hints;

    /// <summary>One look of each kind of reward egg, in the table's order.</summary>
    private IReadOnlyList<EggRewardLockData> Looks => [.. locks.LockedAnimals.Values];

    protected override void OnStart()
    {
        for (int i = 0; i < boxes.Count; i++)
        {
            var box = boxes[i];
            box.Init(Looks[i % Looks.Count]);
            box.ResetSkin();
            box.Owner.Get<UiButton>()!.Clicked += () => Play(box);
        }

        for (int i = 0; i < eggs.Count; i++)
        {
            var look = Looks[i % Looks.Count];
            eggs[i].SetAnimalType(look.Type);
            eggs[i].SetData(i + 2, look.CollectableRewardTag);
            eggs[i].SetLockIcon(look.CollectableStickerSprite, EggRewardsController.LOCK_ICON_SCALE);
            var egg = eggs[i];
            CallLater(0.5f + i, egg.ShowAppearEffects);
            CallLater(1 + i, egg.ShowSpawnStarsEffects);
        }

        for (int i = 0; i < stickers.Count; i++)
        {
            var sticker = stickers[i];
            var look = Looks[i % Looks.Count];
            int index = i;
            sticker.OnStickerClick += (_, _, _, _) => CallLater(STICKER_RETURN_DELAY, () => FlyIn(sticker, look, index));
            CallLater(0.3f * i, () => FlyIn(sticker, look, index));
        }

        hints.BarClickedInFoodGame += (_, _) => hints.ShowUnlockedEggHint(Looks[1].AnimalEggIcon);
        hints.ShowLockedEggHint(Looks[0], 1, Screen.Height / 2);
    }

    protected override void Update()
    {
        foreach (var touch in TouchInput.Touches)
        {
            if (touch.Phase != TouchPhase.Began) continue;
            TouchShapes.Current.AtPoint(view.ScreenToWorld(touch.Position).XY, underFinger);
            foreach (var shape in underFinger)
            {
                if (shape.Owner.Get<Collideable>()?.Touchable is LockedEggController egg) egg.OnTouch(new OrvaTouch(touch, view));
            }
        }
    }

    private static void Play(EggGiftBox _box)
    {
        if (!_box.IsPeeking)
        {
            _box.PlayPeekAnimation();
            return;
        }

        _box.PlayOpenAnimation(() =>
        {
            _box.ResetSkin();
            _box.PlayIdleAnimation();
        });
    }

    private void FlyIn(CollectableEggRewardsSticker _sticker, EggRewardLockData _look, int _index) =>
        _sticker.Appear(_look.CollectableSprite, home.Transform.Position, () =>
        {
            _sticker.Init(_look, _index, stickers.Count);
            _sticker.PlayIdleAnimation();
        });
}
