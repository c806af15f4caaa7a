/*
 * Assembles the placeholder card from sprites and hands its moving parts to a PlaceholderAd, which
 * animates them. Build creates the canvas and the pictures first, then the component that refers
 * to them, and adds that component to the canvas's owner last. The caller still has to subscribe
 * to Ended and spawn the owner.
 */
namespace Orvanta.Ads;

/// <summary>Builds the card that stands in for a rewarded video.</summary>
public static class PlaceholderAdTemplate
{
    private const float STAR_PITCH = 200;
    private const float GROUND = -300;

    public static PlaceholderAd Build()
    {
        var canvas = UiCanvas.Create("PlaceholderAd", OrvantaTemplate.AD_ORDER);
        var card = canvas.AddImage("Card", Piece("frame")).Sliced().Sized(1800, 1320).Blocking();
        var view = card.AddImage("Meadow", Piece("meadow")).At(0, 130);
        var sun = view.AddImage("Sun", Piece("sun")).At(-590, 230);
        var title = card.AddImage("Banner", Piece("plate")).Sliced().Sized(1060, 170).Anchored(Anchor.Top, 0, -20);
        title.AddText("Title", "Placeholder advert", 84).Stretched(0, 0, 0, 16);

        var track = card.AddImage("Countdown", Piece("plate")).Sliced().Sized(980, 250).At(0, -370);
        var note = card.AddText("Note", "This version shows no real adverts. The reward is yours all the same!", 42).At(0, -535);
        note.Color = Color.Hex("#4a2560");
        note.OutlineWidth = 0;

        var ad = new PlaceholderAd
        {
            card = card.Transform,
            sun = sun.Transform,
            stars = [.. Enumerable.Range(0, PlaceholderAd.SECONDS).Select(_index => AddStar(track, _index))],
            creatures = [AddCreature(view, "left", -400), AddCreature(view, "middle", 0), AddCreature(view, "right", 400)],
        };
        // Closing by the button ends the card as not watched, so it earns no completion.
        card.AddButton("CloseAdButton", Piece("close")).Anchored(Anchor.TopRight, -50, -50).OnClick(ad.CloseEarly);
        return canvas.Owner.Add(ad);
    }

    private static UiImage AddStar(UiImage _track, int _index)
    {
        // Centres the row on the track: with four stars the indices 0 to 3 give x = -300, -100,
        // 100 and 300.
        var socket = _track.AddImage("Socket", Piece("socket")).At((_index - (PlaceholderAd.SECONDS - 1) / 2f) * STAR_PITCH, 2);
        var star = socket.AddImage("Star", Piece("star"));
        star.Mode = ImageMode.Filled;
        star.FillDirection = FillDirection.Clockwise;
        return star;
    }

    private static UiImage AddCreature(UiImage _view, string _id, float _x)
    {
        _view.AddImage("Shadow", Piece("shadow")).At(_x, GROUND + 10);
        // PlaceholderAd squashes the parent, Feet, and moves the picture inside it. Feet has no
        // size and sits on the ground line, and the picture is pivoted at its bottom edge, so a
        // squash keeps the creature standing on the ground. The shadow is outside Feet and stays
        // put.
        return _view.AddRect("Feet").Sized(0, 0).At(_x, GROUND).AddImage(_id, Piece(_id)).Pivoted(0.5f, 0);
    }

    private static Sprite Piece(string _id) => ContentBundle.BuiltIn.Sprite($"adverts/placeholder#{_id}");
}
