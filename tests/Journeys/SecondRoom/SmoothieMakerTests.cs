using Journeys.Characters;
using Journeys.Furniture;
using Journeys.Rides;
using Tests.Support;
using Zumbloos.Hub.Toys;
using Zumbloos.Hub.Toys.SmoothieMaker;
using Zumbloos.Services.SavedDataRepository;

namespace Journeys.SecondRoom;

public sealed class SmoothieMakerTests
{
    private static IPlayerSavedData Player => PlayerSavedDataModule.Player;

    private static Color Red => SmoothieColors.Shared.Of(SmoothieFruitColor.Red).ColorValue;

    [Fact]
    public void A_jug_blended_from_one_fruit_serves_three_visits_and_keeps_its_colour_over_a_restart()
    {
        using var folder = new TemporaryFolder();
        Playground.Save.WriteTo(folder.Path);
        FreshProcess.Run(folder.Path, static _folder => Journey.Play(_folder, _game =>
        {
            var maker = Open(_game);
            _game.Board(maker);
            var strawberry = maker.ingredients[0];
            _game.Until(() => strawberry.Col.Enabled, "the fruits to pop up", 2);
            _game.Shot("/tmp/sm-fruits.png");
            _game.Drag(strawberry.Pixel(), maker.ingredientTarget.Pixel(), 0.4f);
            _game.Wait(0.1f);
            Assert.True(strawberry.InTargetArea);
            _game.Tap(maker.Owner.Find("button")!);
            _game.Wait(3.4f);
            _game.Shot("/tmp/sm-blend.png");
            _game.Until(() => maker.State == ToyState.Empty, "the drink to end", 20);
            Assert.Equal((SmoothieMakerFill.Medium, Red), (Player.SmoothieMakerFillAmount, Player.SmoothieMakerColor));

            // The next one pours at once, and no fruit shows.
            _game.Board(maker);
            _game.Wait(0.5f);
            Assert.DoesNotContain(maker.ingredients, _fruit => _fruit.Col.Enabled);
            _game.Until(() => maker.State == ToyState.Empty, "the drink to end", 20);
            Assert.Equal(SmoothieMakerFill.Small, Player.SmoothieMakerFillAmount);
        }));
        Assert.Equal("1", PreparedSave.ReadFrom(folder.Path)["SmoothieMakerFill"]);

        FreshProcess.Run(folder.Path, static _folder => Journey.Play(_folder, _game =>
        {
            var maker = Open(_game);
            Assert.Equal(Red.R, maker.tintableRenderers[0].Color.R, 0.01f);
            _game.Board(maker);
            _game.Until(() => maker.State == ToyState.Empty, "the last glass", 20);
            Assert.Equal(SmoothieMakerFill.Empty, Player.SmoothieMakerFillAmount);
        }));
        Assert.Equal("0", PreparedSave.ReadFrom(folder.Path)["SmoothieMakerFill"]);
    }

    private static ToySmoothieMaker Open(GameDriver _game)
    {
        _game.EnterRoom();
        _game.KeepOffTheRides();
        var maker = _game.Place<ToySmoothieMaker>("SmoothieMaker", -2);
        _game.LookAt(maker);
        return maker;
    }
}
