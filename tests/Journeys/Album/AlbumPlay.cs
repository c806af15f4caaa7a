using Zumbloos.UI.Dialogs.Album.Creatures;

namespace Journeys.Album;

/// <summary>Moves that the journeys through the room's popups share.</summary>
public static class AlbumPlay
{
    /// <summary>A player past the onboarding, with the first creature grown up.</summary>
    public static PreparedSave Settled() => new PreparedSave().WithOnboarding().WithCreature(AnimalTypes.PinkyHeart);

    public static BaseZumbloosTabItemButton Entry(AnimalTypes _kind) =>
        Stage.Current.FindAll<BaseZumbloosTabItemButton>().Single(_entry => _entry.AnimalData.AnimalType == _kind);

    public static void OpenAlbum(this GameDriver _game)
    {
        _game.TapWhenVisible("ShopButton");
        _game.Wait(0.6f);
    }

    /// <summary>Swipes the open list until the entry is near its middle, then taps it.</summary>
    public static void TapEntry(this GameDriver _game, string _name)
    {
        var entry = Stage.Current.FindAll<UiButton>().Single(_button => _button.Owner.Name == _name);
        var middle = entry.Owner.GetInParent<ScrollView>()!.Rect.ScreenRect.Center;
        for (int swipes = 0; swipes < 60 && MathF.Abs(entry.Rect.ScreenRect.Center.Y - middle.Y) > 200; swipes++)
        {
            _game.Press(middle);
            _game.Move(middle + new Vector2(0, Math.Clamp(middle.Y - entry.Rect.ScreenRect.Center.Y, -250, 250)), 0.2f);
            _game.Wait(0.5f);
            _game.Release();
        }

        _game.Wait(0.5f);
        _game.Tap(entry.Owner);
    }
}
