using Journeys.Events;
using Zumbloos.LTE;
using Zumbloos.LTE.GlimzEvent.Overworld;
using Zumbloos.LTE.Overworld;
using Zumbloos.Services.SavedDataRepository;

namespace Journeys.Overworld;

/// <summary>What floats over an event's island on the map stays over the island.</summary>
public sealed class IslandFloatJourneys
{
    /// <summary>
    /// The band's egg and notes, and the spooky event's reward, rise and sink by a tenth of a unit as they float, as an interface
    /// sticker does by ten pixels: they stay over their island, where they once swung ten units up and down across the map.
    /// </summary>
    [Theory]
    [InlineData("Glimz")]
    [InlineData("Ugly")]
    public void What_floats_over_an_event_island_stays_over_it(string _event)
    {
        using var folder = new TemporaryFolder();
        PreparedSave.Onboarded().WriteTo(folder.Path);
        FreshProcess.Run(folder.Path, _event, static (_folder, _name) =>
        {
            var glimz = _name == "Glimz";
            Journey.Play(_folder, _game =>
            {
                _game.ReachStartMenu();
                PlayerSavedDataModule.Player.SetNewLTEContentPopupShown(Enum.Parse<LimitedTimeEventsType>(_name), true);
                _game.EnterRoomPastEventNews();
                _game.EnterMap();
                _game.UntilMapSettled();

                var island = _game.Find<EventObjectButton>();
                var floating = glimz ? [island.freeRewardObject!, ((GlimzEventObjectButton)island).eggRenderer.Owner] : new[] { island.freeRewardObject! };
                var picture = island.Owner.Find("Island")!.Get<SpriteRenderer>()!.WorldBounds;
                var lows = floating.Select(static _piece => _piece.Transform.Position.Y).ToArray();
                var highs = lows.ToArray();
                for (int step = 0; step < 15; step++)
                {
                    _game.Wait(0.2f);
                    for (int i = 0; i < floating.Length; i++)
                    {
                        var at = floating[i].Transform.Position;
                        (lows[i], highs[i]) = (MathF.Min(lows[i], at.Y), MathF.Max(highs[i], at.Y));
                        Assert.True(at.X >= picture.XMin && at.X <= picture.XMax && at.Y >= picture.YMin - 1 && at.Y <= picture.YMax + 1,
                            $"{floating[i].Name} at {at} strays from its island at {picture}");
                    }
                }

                Assert.All(lows.Zip(highs), static _span => Assert.InRange(_span.Second - _span.First, 0.05f, 0.25f));
            }, (glimz ? GlimzPlay.IN_THE_WINDOW : UglyPlay.IN_THE_WINDOW) with { Size = DriverOptions.ParseSize("1280x720") });
        });
    }
}
