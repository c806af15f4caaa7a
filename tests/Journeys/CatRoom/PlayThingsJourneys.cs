/*
 * Plays with the den's toys and its visitor as a finger would, starting each test from the full
 * house. The toy tests let DropCatOn carry the cat over, wait for the toy to report Equipped, act
 * on it, and follow it until it is Empty again. The last test throws the visitor and measures its
 * speed on both sides of the release. The checks read the live state of toys, characters and sound
 * sources, so the waits before them have to stay in their order.
 */
using Zumbloos.Area.CatRoom;
using Zumbloos.Hub.Characters.Adults;
using Zumbloos.Hub.Toys;
using Zumbloos.Sound;

namespace Journeys.CatRoom;

public sealed class PlayThingsJourneys
{
    [Fact]
    public void On_the_boombox_its_song_plays_over_lowered_music_both_dance_in_step_and_a_tap_changes_the_dance_and_adds_time() =>
        FreshProcess.Run(static _folder =>
        {
            PreparedSave.ReadFrom(Journey.FullHouse).WriteTo(_folder);
            Journey.Play(_folder, static _game =>
            {
                var room = _game.EnterCatRoom();
                var (cat, visitor) = (room.Cat, room.Animal!);
                var speaker = room.toys.OfType<ToyCatSpeaker>().Single();
                var garden = MusicController.Instance.MainMusic.AllSources[WorldTypeMusic.Garden];

                _game.DropCatOn(speaker);
                _game.Until(() => speaker.State == ToyState.Equipped, "the cat on the boombox", 3);
                // The music's source is turned down to 0.3 while the song plays, compared to three
                // decimal places.
                Assert.Equal(0.3f, garden.MainSource.Volume, 3);
                Assert.True(speaker.IsSongPlaying, "the boombox is silent");
                Assert.NotNull(speaker.LastPlayAnim);

                // The visitor comes over and the two dance the same fast dance at once. It may start from across the room, so while
                // it is still well on its way a tap keeps the party going before the cat's time on the lid runs out.
                _game.Until(() =>
                {
                    // The tap is only made while the visitor is more than one unit away and less
                    // than 1.5 seconds of the cat's time are left. If timeInToy were 8, a timer at
                    // 7 would bring a tap and one at 6 would not. Nearer than that no tap is made,
                    // so the dance is not changed as the visitor arrives.
                    bool farOff = Math.Abs(visitor.Position.X - speaker.ZumblyTarget.Position.X) > 1;
                    if (visitor.State != AnimalState.None && farOff && speaker.EquippedTimer > speaker.timeInToy - 1.5f) _game.Tap(speaker.collideable!.Owner);
                    return visitor.State == AnimalState.None;
                }, "the visitor beside the boombox", 20);
                _game.Step();
                // The same dance has a different clip name on each character, so the pair is
                // compared and not one name for both.
                Assert.Equal(("InteractionJump", "Jump"), (Playing(cat), Playing(visitor)));

                var dance = speaker.LastPlayAnim;
                var before = speaker.EquippedTimer;
                _game.Tap(speaker.collideable!.Owner);
                Assert.NotEqual(dance, speaker.LastPlayAnim);
                // A tap takes three seconds off the timer but not below zero, and 0.2 allows for
                // the time the tap takes. A timer at 5 must end at 2.2 or less, one at 2 at 0.2 or
                // less.
                Assert.InRange(speaker.EquippedTimer, 0, Math.Max(0, before - 3) + 0.2f);
                _game.Step();
                Assert.Contains(Playing(cat), (string[])["InteractionJump", "InteractionDance"]);

                _game.Until(() => speaker.State == ToyState.Empty, "the cat to jump off", 12);
                _game.Wait(1.2f);
                // After 1.2 seconds for the music to come back, its source is measured against the
                // garden's own volume and not against a fixed number.
                Assert.Equal(garden.Volume, garden.MainSource.Volume, 3);
                Assert.False(speaker.IsSongPlaying, "the song plays on");
            });
        });

    [Fact]
    public void On_the_tree_it_glows_the_cat_hops_to_a_tapped_cushion_and_a_swipe_takes_it_down() =>
        FreshProcess.Run(static _folder =>
        {
            PreparedSave.ReadFrom(Journey.FullHouse).WriteTo(_folder);
            Journey.Play(_folder, static _game =>
            {
                var room = _game.EnterCatRoom();
                var cat = room.Cat;
                var tree = room.toys.OfType<ToyCatTree>().Single();

                _game.DropCatOn(tree);
                _game.Until(() => tree.State == ToyState.Equipped, "the cat on the tree", 3);
                Assert.Equal("Glow", tree.skeletonAnimation.Player.Current(0)?.Clip?.Name);
                // The cat may still be hopping onto its first cushion, and the tap below is meant
                // for a cat at rest.
                _game.Until(() => !tree.IsJumping, "the cat to settle", 5);

                var target = tree.interactionPoints.First(_cushion => _cushion != tree.ActivePoint);
                _game.Tap(target.TouchEvent.Owner);
                // The active cushion changes with the tap, before the hop is over. The cat's own
                // position is therefore checked only after IsJumping has ended.
                Assert.Same(target, tree.ActivePoint);
                _game.Until(() => !tree.IsJumping, "the hop", 3);
                Assert.True(Vector3.Distance(target.Point.Position, cat.Position) < 0.05f, "the cat is not on the tapped cushion");

                var at = _game.Locate(cat.Owner);
                // Upwards is positive on the screen, so this is a quick pull of 160 pixels down.
                _game.Drag(at, at + new Vector2(0, -160), 0.15f);
                _game.Until(() => tree.State == ToyState.Empty, "the swipe to take the cat down", 3);
                Assert.Equal("Idle", tree.skeletonAnimation.Player.Current(0)?.Clip?.Name);
                Assert.Equal(AnimalState.Walking, cat.State);
            });
        });

    [Fact]
    public void The_visitor_thrown_hard_flies_at_twelve_units_a_second_at_most_lands_with_a_puff_and_walks_on() =>
        FreshProcess.Run(static _folder =>
        {
            PreparedSave.ReadFrom(Journey.FullHouse).WriteTo(_folder);
            Journey.Play(_folder, static _game =>
            {
                var visitor = _game.EnterCatRoom().Animal!;
                _game.Until(() => visitor.State is AnimalState.Walking or AnimalState.Waiting, "the visitor to be about", 10);
                var grab = _game.Locate(visitor.Owner);
                // Throws towards the wider half of the room in view. On a screen 1280 wide, a
                // visitor at 900 is pulled left to 350 and one at 300 right to 850.
                var away = grab.X > Screen.Width / 2f ? -1 : 1;
                _game.Press(grab);
                _game.Until(() => visitor.State == AnimalState.Dragging, "the visitor to be picked up", 2);
                _game.Move(grab + new Vector2(away * 100, 150), 0.3f);
                // The second move covers 450 pixels sideways in 0.06 seconds, far faster than the
                // first, to give the visitor more speed in the hand than a throw may keep.
                _game.Move(grab + new Vector2(away * 550, 250), 0.06f);
                var inHand = visitor.RigidBody.Velocity.Length();
                _game.Release();
                var launched = visitor.RigidBody.Velocity.Length();

                var poofs = 0;
                _game.Until(() =>
                {
                    // The puff may be gone by the time the visitor walks, so it is looked for on
                    // each pass and the highest count is kept.
                    poofs = Math.Max(poofs, PoofsNear(visitor.Position));
                    return visitor.State == AnimalState.Walking;
                }, "the visitor to land and walk on", 10);

                // Without this, a slow pull would pass the check on the launch speed without ever
                // having reached the limit. The 0.01 in that check is for rounding.
                Assert.True(inHand > 12, $"the finger pulled the visitor at only {inHand}");
                Assert.InRange(launched, 4, 12.01f);
                Assert.True(poofs > 0, "no puff where the visitor landed");
            });
        });

    private static string? Playing(CatRoomAnimalBase _character) => _character.skeletonAnimation.Player.Current(0)?.Clip?.Name;

    /// <summary>
    /// Counts emitters whose direct parent is named Poof and lies within three units, so a puff
    /// made of several emitters counts more than once. The caller only asks whether there were any.
    /// </summary>
    private static int PoofsNear(Vector3 _position) => Stage.Current.FindAll<ParticleEmitter>()
        .Count(_emitter => _emitter.Owner.Parent is { Name: "Poof" } poof && Vector3.Distance(poof.Transform.Position, _position) < 3);
}
