using Zumbloos.Hub.Characters.Adults;
using Zumbloos.Hub.Rooms;
using Zumbloos.Utilities;

namespace Journeys.Characters;

/// <summary>A creature that walks into a neighbour who gives way a little turns away soon, and one that can slip past walks on.</summary>
public sealed class PressingTests
{
    /// <summary>
    /// One walks up the floor into a neighbour held where it stands but free to be shoved, which left alone slides down the slope: met
    /// squarely, the walker shoves it uphill at about a third of its pace, and stops pushing within a second and a half; met a little
    /// to one side, it slides round the neighbour and reaches its spot, as one with a clear way does.
    /// </summary>
    [Theory]
    [InlineData("0")]
    [InlineData("0.3")]
    [InlineData("4")] // Clear of it.
    public void A_walker_pressed_against_a_neighbour_that_gives_turns_away_and_one_with_a_way_past_arrives(string _aside) =>
        FreshProcess.Run(_aside, static (_folder, _aside) => Journey.Play(_folder, _game =>
        {
            var aside = float.Parse(_aside, System.Globalization.CultureInfo.InvariantCulture);
            var animals = _game.EnterWithAdults(2);
            _game.Find<RoomBase>().CameraMovement.SetPosition(-13, true);
            _game.Wait(0.1f);
            var (walker, neighbour) = (animals.Animals[0], animals.Animals[1]);
            neighbour.SetState(AnimalState.Hungry);
            Put(neighbour, new Vector2(-17, 0));
            neighbour.RigidBody.IsKinematic = false;
            var spot = new Vector2(-17 + aside, 2.5f);
            Put(walker, new Vector2(spot.X, -3.5f));
            walker.SetWalkstate(spot);

            float? shovedSince = null;
            float shoved = 0, nearest = float.MaxValue, lastZ = neighbour.Position.Z;
            for (var frame = 0; frame < 6 * Time.FRAMES_PER_SECOND; frame++)
            {
                _game.Step();
                nearest = MathF.Min(nearest, Vector2.Distance(new Vector2(walker.Position.X, walker.Position.Z), spot));
                var isShoved = neighbour.Position.Z > lastZ + 1e-4f;
                lastZ = neighbour.Position.Z;
                if (isShoved) shovedSince ??= Time.Now;
                if (isShoved && shovedSince is { } since) shoved = Time.Now - since;
            }

            if (aside != 0)
            {
                Assert.True(nearest < 0.5f, $"the walker came no nearer than {nearest} to its spot");
            }
            else
            {
                Assert.NotNull(shovedSince);
                Assert.True(shoved < 1.5f, $"the walker shoved its neighbour up the floor for {shoved:F1} s");
            }
        }));

    private static void Put(AnimalBehaviour _animal, Vector2 _at) => _animal.Position = new Vector3(_at.X, MathHelper.GetYFromZ(_at.Y), _at.Y);
}
