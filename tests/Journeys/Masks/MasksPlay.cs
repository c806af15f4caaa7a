using MiniGames.Masks;
using Zumbloos.Transitions;

namespace Journeys.Masks;

/// <summary>Plays the masks game by pointer: from the room's activities tab to the wall, a creature, masks and stickers.</summary>
internal static class MasksPlay
{
    /// <summary>The room's games list, its activities tab, and the masks game's card.</summary>
    public static PostcardController EnterMasks(this GameDriver _game)
    {
        _game.TapWhenVisible("GamesButton");
        _game.UntilVisible("GamesPage");

        // The popup takes taps once it has grown to its size.
        _game.Wait(1);
        _game.Tap("ActivitiesTab");
        _game.Wait(0.5f);
        _game.TapWhenVisible("PostcardGame");
        _game.UntilScene(Scenes.Masks);
        _game.Until(SceneTransitionHelper.IsTransitionAllowed, "the loading screen to go");
        return _game.Find<PostcardController>();
    }

    public static MaskSelectionAnimal CellOf(AnimalTypes _kind) =>
        Stage.Current.FindAll<MaskSelectionAnimal>().Single(_cell => _cell.AnimalType == _kind && _cell.Owner.IsActiveInScene);

    /// <summary>Taps a creature's frame and waits until it stands in front with the mask panel up.</summary>
    public static MaskAnimal PickCreature(this GameDriver _game, AnimalTypes _kind)
    {
        var controller = _game.Find<PostcardController>();
        _game.Until(() => !SceneTransitionController.Instance.RaycastBlock.TakesPointer, "the wall to take touches");
        _game.Tap(CellOf(_kind).Owner);
        _game.Until(() => controller.Creature is { Type: var type } && type == _kind, "the creature to jump out");
        _game.UntilVisible("Mask0");
        _game.Until(() => !Tween.IsTweening(controller.uiManager.maskScroll), "the mask panel to slide in");
        return controller.Creature!;
    }

    /// <summary>Drags a panel sideways, towards the item, until its button is well in view, then taps it.</summary>
    public static void TapInPanel(this GameDriver _game, string _item, UiRect _panel)
    {
        var prefix = _item.TrimEnd("0123456789".ToCharArray());
        var target = prefix == "Mask" ? _item + "/Button" : _item;
        for (int swipes = 0; swipes < 12 && !IsWellInView(_game, target); swipes++)
        {
            int wanted = Number(_item, prefix);
            var shown = System.Text.RegularExpressions.Regex.Matches(_game.List(), $@"\b{prefix}(\d+)\b").Select(_match => Number(_match.Value, prefix))
                .DefaultIfEmpty(0);
            float way = wanted <= shown.Min() ? 1 : -1;
            var from = new Vector2(Screen.Width * (way < 0 ? 0.7f : 0.3f), _panel.ScreenRect.Center.Y);
            _game.Press(from);
            _game.Move(from + new Vector2(way * Screen.Width * 0.35f, 0), 0.4f);
            _game.Wait(0.2f);
            _game.Release();
            _game.Wait(0.6f);
        }

        _game.Tap(target);
    }

    /// <summary>Done with a mask on: waits until the camera has closed in and the stickers are up.</summary>
    public static void UntilStickers(this GameDriver _game)
    {
        var controller = _game.Find<PostcardController>();
        _game.UntilVisible("Sticker0");
        _game.Until(() => controller.mainCamera.OrthographicSize == PostcardController.STICKER_CAM_SIZE, "the camera to close in");
        _game.Until(() => !Tween.IsTweening(controller.uiManager.stickerScroll), "the sticker panel to slide in");
    }

    /// <summary>The screen point where the creature's mask hangs.</summary>
    public static Vector2 MaskOnScreen(this GameDriver _game) =>
        _game.Locate(_game.Find<PostcardController>().Creature!.spriteRenderer.Owner);

    private static int Number(string _name, string _prefix) => int.Parse(_name[_prefix.Length..], System.Globalization.CultureInfo.InvariantCulture);

    // Only what the finger can reach counts: a pooled cell that the panel's edge cuts off is there but not in view.
    private static bool IsWellInView(GameDriver _game, string _target) =>
        System.Text.RegularExpressions.Regex.Match(_game.List(), $@"(^|\s){_target} (\d+),") is { Success: true } found
        && int.Parse(found.Groups[2].Value, System.Globalization.CultureInfo.InvariantCulture) is var x
        && x > Screen.Width * 0.12f && x < Screen.Width * 0.88f;
}
