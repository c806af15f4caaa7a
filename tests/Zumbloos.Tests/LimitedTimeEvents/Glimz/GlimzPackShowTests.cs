/*
 * Covers how a claimed Glimz pack is shown: the doll leaving its capsule, the reward panel and
 * doll landing spot, the island egg, and the capsule shelf. Capsule() builds a spawned capsule
 * with its doll animator attached, and the nested Show opens up inherited methods of the claim
 * sequence. The capsule tests need a session that plays time forward; the others check values
 * right after a call. Each test body runs through FreshProcess with a folder of its own.
 */
using Zumbloos.Data.Rewards.LTE;
using Zumbloos.LTE;
using Zumbloos.LTE.GlimzEvent;
using Zumbloos.LTE.GlimzEvent.EventArea;
using Zumbloos.LTE.GlimzEvent.Overworld;
using Zumbloos.LTE.GlimzEvent.Sequences;
using Zumbloos.LTE.GlimzEvent.Sound;
using Zumbloos.LTE.Sequences;
using Zumbloos.LTE.Sequences.Data;
using Zumbloos.SkinManagement;
using Zumbloos.Tests.Sound;

namespace Zumbloos.Tests.LimitedTimeEvents.Glimz;

public sealed class GlimzPackShowTests
{
    [Fact]
    public void The_doll_dances_out_of_her_disco_capsule_at_five_point_four_seconds_unless_the_capsule_is_cleared_first() => FreshProcess.Run(static _folder =>
    {
        using var session = SoundSession.Start(_folder);
        // Two capsules built alike and opened together, so clearing one is the only difference
        // between them.
        var (shown, shownAnimator) = Capsule("Shown");
        var (cleared, clearedAnimator) = Capsule("Cleared");
        Assert.Equal(5.4f, shown.OpenAnimationTime, 0.01f);
        Assert.Equal(2.7f, shown.CustomRewardItemAnimatorTime, 0.01f);

        shown.Open();
        cleared.Open();
        Assert.False(shownAnimator.IsDollShown);
        // Stops short of the 5.4 second mark. The clearing has to come before the doll's moment,
        // and the check below proves that the moment has not passed.
        session.Play(150);
        cleared.FinishHiding();
        Assert.False(shownAnimator.IsDollShown);

        session.PlayUntil(() => shownAnimator.IsDollShown);
        var doll = shownAnimator.SkeletonRenderer.SkeletonComponent!;
        Assert.Equal(DollRewardItemAnimator.DOLL_ANIMATION_NAME, doll.Player.Current(0)?.Clip?.Name);
        Assert.Equal("aria", doll.Skeleton.Skin?.Name);
        // The cleared capsule was opened at the same time, so by now its doll's moment is long
        // past. A reveal that was still scheduled would have shown the doll.
        session.Play(200);
        Assert.False(clearedAnimator.IsDollShown);
    });

    [Fact]
    public void The_panel_shows_the_egg_and_the_doll_and_the_doll_lands_beside_the_new_egg() => FreshProcess.Run(static _folder =>
    {
        using var session = SoundSession.Start(_folder);
        // The sequence is put together by hand with only the data these calls read; no show is
        // played.
        var show = new SceneObject("Show").Add(new Show
        {
            interactableRewardPackTarget = new SceneObject("Ready").Transform,
            uiData = GlimzEventTemplate.PackTitles(),
            capsuleDataHolder = GlimzAreaTemplate.CapsuleData(),
            soundsListData = EventSoundListData.Load(),
        });
        show.SetNonLoadableAssetsToComponents(GlimzEventTemplate.RewardSequenceGraphics(EventSharedLook.PopupGraphics(Color.White, Color.Black)));

        var aria = EventRewardPackContentData.GetGlimzPackContentData(AnimalTypes.Zozuv, new(CharacterType.GlimzDoll, (int)GlimzDollType.Aria));
        // A pack with no doll: the panel must list the egg alone, not an empty second item.
        var lone = EventRewardPackContentData.GetGlimzPackContentData(AnimalTypes.Vevodez, CharacterIdentity.None);
        Assert.Equal([RewardPackItemRendererMode.Sprite, RewardPackItemRendererMode.Sprite], show.Panel(aria).Select(static _item => _item.Mode));
        // Index 1 is the doll, since the panel lists the egg first; it is drawn a quarter larger.
        Assert.Equal(1.25f, show.Panel(aria)[1].Scale);
        Assert.Single(show.Panel(lone));
        Assert.Equal(new GlimzPackSpawnData(AnimalTypes.Zozuv, GlimzDollType.Aria), show.SpawnData(aria));
        Assert.Equal(["top_Zozuv", "bottom_Zozuv"], show.GetSkinNamesForCapsuleSkeleton(aria));
        Assert.True(show.uiData.TryGetPackTitleSprite(null, AnimalTypes.Vevodez, out var title) && title is not null);

        var spawn = new Vector3(3, -1.2f, 0.8f);
        // The doll takes its x from the new egg plus 1.5, so -10 gives -8.5. Height and depth stay
        // those of the spawn point, -1.2 and 0.8, not the egg's -2 and 2.
        Assert.Equal(new Vector3(-8.5f, -1.2f, 0.8f), GlimzPackClaimSequence.GetDollSpawnPosition(spawn, new Vector3(-10, -2, 2)));
        // With no egg to stand beside, the spawn point comes back unchanged.
        Assert.Equal(spawn, GlimzPackClaimSequence.GetDollSpawnPosition(spawn, null));
    });

    [Fact]
    public void The_island_shows_the_egg_of_the_next_pack_and_keeps_its_egg_for_a_creature_it_has_no_picture_of() => FreshProcess.Run(static _folder =>
    {
        using var session = new KitSession(_folder);
        var root = new SceneObject("Island");
        var zozuv = CreaturePortraits.Egg(AnimalTypes.Zozuv);
        var vevodez = CreaturePortraits.Egg(AnimalTypes.Vevodez);
        var island = root.Add(new GlimzEventObjectButton
        {
            eggRenderer = root.AddPiece("Egg", zozuv),
            eggSprites = [new(AnimalTypes.Zozuv, zozuv), new(AnimalTypes.Vevodez, vevodez)],
        });

        // Moves away from the Zozuv egg the renderer starts with. The next check can then tell
        // keeping the current egg from falling back to the first one.
        island.SetRewardAnimal(AnimalTypes.Vevodez);
        Assert.Same(vevodez, island.eggRenderer.Sprite);
        // Durori is not in eggSprites. The button must log the error and leave the picture alone
        // rather than clear it.
        island.SetRewardAnimal(AnimalTypes.Durori);
        Assert.Same(vevodez, island.eggRenderer.Sprite);
        Assert.Contains("Island egg sprite for Durori not found!", session.Errors);
    });

    [Fact]
    public void The_shelf_stands_for_zozuv_and_vevodez_and_a_row_with_more_slots_than_capsules_hides_the_rest() => FreshProcess.Run(static _folder =>
    {
        using var session = new KitSession(_folder);
        var shelf = GlimzAreaTemplate.BuildShelf(ContentBundle.BuiltIn);
        shelf.Owner.Spawn();
        Assert.Equal([AnimalTypes.Zozuv, AnimalTypes.Vevodez], shelf.PremiumZumblooTypes);
        // Nothing has been saved in this session, so both types count as missing.
        Assert.Equal(2, shelf.CountMissingPremiumTypes());

        var row = shelf.doubleShelf!;
        var looks = GlimzAreaTemplate.CapsuleData();
        var zozuv = looks.GetFreeCapsuleSkinData(AnimalTypes.Zozuv)!;
        // One capsule for a row of two slots: the first slot takes it and the second must be
        // switched off, not left showing an empty capsule.
        row.InitializeCapsules([new EggCapsuleData(AnimalTypes.Zozuv, zozuv.CapsuleTopSkin, zozuv.CapsuleBottomSkin, Sprite.White)]);
        Assert.Equal([true, false], row.capsules.Select(static _slot => _slot.Owner.IsActive));
        Assert.Equal(AnimalTypes.Zozuv, row.capsules[0].AnimalType);
    });

    /// <summary>
    /// Spawn comes before the animator, which is handed the pack's ItemRenderer, and the animator
    /// is set before a test calls Open. The skin "aria" is named twice, for the item's look and for
    /// the animator, and the two must agree.
    /// </summary>
    private static (EventRewardsPack Pack, DollRewardItemAnimator Animator) Capsule(string _name)
    {
        var pack = ToyCapsuleTemplate.Build(ContentBundle.BuiltIn, _name);
        pack.Owner.Spawn();
        pack.Spawn(new RewardPackItemVisualData(Rig.Load("special/doll/doll")) { DefaultSkin = "aria" }, Vector3.Zero, Vector3.One, false, false);
        var animator = new DollRewardItemAnimator(pack.ItemRenderer, EventSoundListData.Load(), "aria");
        pack.SetCustomRewardedItemAnimator(animator);
        return (pack, animator);
    }

    /// <summary>
    /// Passes calls on to inherited methods, so the tests can check the panel items and spawn data
    /// without running the sequence.
    /// </summary>
    private sealed class Show : GlimzPackClaimSequence
    {
        public IReadOnlyList<RewardPackItemVisualData> Panel(EventRewardPackContentData _content) => GetRewardPackItemSpritesForPanel(_content);

        public GlimzPackSpawnData SpawnData(EventRewardPackContentData _content) => GetNewRewardPackSpawnData(_content);
    }
}
