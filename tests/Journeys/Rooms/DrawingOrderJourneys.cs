using Journeys.CatRoom;
using Journeys.Events;
using Zumbloos.Area.CatRoom;
using Zumbloos.Hub.Characters.Adults;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.Transitions;

namespace Journeys.Rooms;

/// <summary>
/// A room draws whoever stands in front of a prop over it, by the depth of their feet against the prop's foot: a prop's pieces are
/// ranked among themselves inside the prop, never over the creatures by rank alone.
/// </summary>
public sealed class DrawingOrderJourneys
{
    /// <summary>Creatures are drawn as groups at this rank, on the world's own layer; only depth orders them against the props.</summary>
    private const SortingLayer CREATURES_LAYER = SortingLayer.Default;

    private const int CREATURES_ORDER = 0;

    /// <summary>The rooms after the main one, each with the area it opens on.</summary>
    private static readonly (Scenes Scene, (RoomID, RoomAreas) Area)[] OTHER_ROOMS =
    [
        (Scenes.SecondRoom, (RoomID.Second, RoomAreas.SecondKitchen)), (Scenes.CatRoom, (RoomID.Cat, RoomAreas.Room)),
        (Scenes.Orangery, (RoomID.Orangery, RoomAreas.OrangeryGreenhouse)), (Scenes.Mall, (RoomID.Mall, RoomAreas.MallEntrance)),
    ];

    /// <summary>How far in front of the lamp's foot the cat is sent: the depth of a short step on the floor.</summary>
    private const float IN_FRONT = 0.9f;

    [Fact]
    public void The_cat_walking_in_front_of_the_lamp_is_drawn_over_its_pole_and_base()
    {
        using var folder = new TemporaryFolder();
        CatDen.WithoutCatToys().WriteTo(folder.Path);
        FreshProcess.Run(folder.Path, static _folder => Journey.Play(_folder, static _game =>
        {
            var cat = _game.EnterCatRoom().Cat;
            var lamp = _game.Find<Lamp>().Owner;
            _game.ScrollTo(lamp);
            _game.Until(() => cat.State is AnimalState.Walking or AnimalState.Waiting, "the cat to be about", 10);
            var foot = lamp.Transform.Position;
            cat.SetWalkstate(false, foot.X, foot.Z - IN_FRONT);

            var body = cat.skeletonAnimation;
            var stand = lamp.Find("stand")!.Get<Renderer>()!;
            _game.Until(() => Overlap(body, stand), "the cat to walk across the lamp's stand", 20);
            Assert.True(cat.Position.Z < foot.Z, $"the cat at depth {cat.Position.Z} is not in front of the lamp at {foot.Z}");
            ScreenSurface.Capture().Dispose();

            var over = lamp.GetAllInChildren<Renderer>().Where(_piece => Overlap(body, _piece) && _piece.DrawnAs > body.DrawnAs);
            Assert.Empty(over.Select(static _piece => _piece.Owner.Name));
        }));
    }

    /// <summary>
    /// Every room of the full house, on a free day and in the two events that dress the house the most, holds nothing on the
    /// creatures' layer that outranks them: whatever is drawn there stands as one thing at its own depth.
    /// </summary>
    [Theory]
    [InlineData("2025-09-09")]
    [InlineData("2027-12-04")]
    [InlineData("2027-10-20")]
    public void No_room_draws_a_prop_over_the_creatures_in_front_of_it(string _day)
    {
        FreshProcess.Run(_day, static (_folder, _day) => Journey.Play(_folder, static _game =>
        {
            _game.EnterRoomPastEventNews();
            _game.Wait(2);
            List<string> outranking = [.. Outranking("MainRoom")];
            PlayerSavedDataModule.Player.CompletedTeleportingTutorial = true;
            foreach (var (scene, area) in OTHER_ROOMS)
            {
                // The mall is entered at its doors, without the car ride that the house's way there takes.
                if (scene == Scenes.Mall) SceneTransitionController.Instance.StartRoomSceneLoad(area);
                else SceneTransitionController.Instance.GoToRoomScene(area);
                _game.UntilScene(scene);
                _game.Until(SceneTransitionHelper.IsTransitionAllowed, $"the {scene} to settle");
                _game.Wait(2);
                outranking.AddRange(Outranking(scene.ToString()));
            }

            Assert.True(outranking.Count == 0, $"Drawn over the creatures by rank:\n{string.Join("\n", outranking)}");
        }, new DriverOptions { NowUtc = DateTime.Parse($"{_day}T10:00:00Z").ToUniversalTime(), Save = Journey.FullHouse }));
    }

    /// <summary>
    /// What the room draws on the creatures' layer above their rank, each as the outermost thing that is drawn as one. Effects
    /// (sparkles, splashes, a pool's steam) play over whatever they burst from, by design, and are left out.
    /// </summary>
    private static IEnumerable<string> Outranking(string _room) => Stage.Current.FindAll<Renderer>()
        .Where(static _renderer => _renderer is { IsOverlay: false, DrawnByParent: false } and not ParticleEmitter && _renderer.Owner.IsActiveInScene)
        .Select(static _renderer => Outermost(_renderer))
        .Where(static _drawn => _drawn.SortingLayer == CREATURES_LAYER && _drawn.SortingOrder > CREATURES_ORDER)
        .Select(_drawn => $"{_room}: {_drawn.Owner.Path} at rank {_drawn.SortingOrder}").Distinct();

    /// <summary>The outermost group that a renderer is drawn within, or the renderer itself.</summary>
    private static Sortable Outermost(Renderer _renderer)
    {
        Sortable drawn = _renderer;
        for (var holder = _renderer.Owner; holder is not null; holder = holder.Parent)
        {
            if (holder.Get<SortingGroup>() is { Enabled: true } group) drawn = group;
        }

        return drawn;
    }

    private static bool Overlap(Renderer _body, Renderer _piece) => _piece.Owner.IsActiveInScene && _body.WorldBounds.Overlaps(_piece.WorldBounds);
}
