/*
 * Checks the life of a make-up tool in the editor: it goes on under a temporary id with a mask or
 * a faint tint, and is then either swapped for the finished item or abandoned. Each test builds an
 * adult creature, a set of paint areas and an editor that joins them, then looks at the materials
 * in the editor's selected skin and at the areas. Temporary assets pile up until the swap or the
 * commit frees them, and the commit writes the finished items to the saved face paint.
 */
using SkinManagement.MakeUp;
using Zumbloos.Animation;
using Zumbloos.Customization.MakeUp;
using Zumbloos.Data;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.SkinManagement;

namespace Zumbloos.Tests.Skins;

public sealed class MakeUpEditingTests
{
    private const AnimalTypes FOX = AnimalTypes.FireFox;

    [Fact]
    public void PaintingPutsTheToolOnThroughEmptyMasksAndFinishingSwapsInTheItemAndFreesThem() => FreshProcess.Run(static _folder =>
    {
        using var session = new KitSession(_folder);
        CharactersSavedDataModule.Animals.SetAnimalFacePaint(FOX, ["HeartBlush", "ClownNose"]);
        var (view, areas) = (Adult(), Areas());
        var editor = new MakeUpSkinEditingManager(FOX, view, MaskedMaterials.ThroughMask, areas.Map);
        var blush = Tool("HeartBlush");

        editor.ApplyMakeUpSkin(blush);
        // While it is being painted, the tool is listed under its id with "_temp" added, which
        // tells it from a finished item; the saved nose is untouched.
        Assert.Equal("HeartBlush_temp", editor.SelectedItems[MakeUpType.Blush]);
        Assert.Equal("ClownNose", editor.SelectedItems[MakeUpType.Nose]);

        // Each cheek's area paints its own empty mask, which lies over the texture at 250 pixels to the unit; the left one is mirrored.
        var (left, right) = (areas[MakeUpType.Blush, FaceDirection.Left], areas[MakeUpType.Blush, FaceDirection.Right]);
        var picture = Material(editor, "makeupBlushR")!.MainTexture!;
        // The width is rounded up, so a picture 0.501 units wide needs 125.25 pixels and gets a
        // mask of 126.
        Assert.Equal((int)MathF.Ceiling(picture.Size.X * 250), right.RenderTexture!.Width);
        // The count of pixels below the threshold equals the whole area, so the mask starts with
        // nothing painted.
        Assert.Equal(right.RenderTexture.Width * right.RenderTexture.Height, right.RenderTexture.CountBelow(PaintArea.ALPHA_THRESHOLD));
        Assert.NotSame(left.RenderTexture, right.RenderTexture);
        Assert.Same(right.RenderTexture, Material(editor, "makeupBlushR")!.Properties.GetTexture(MaskedMaterials.MASK_TEXTURE));
        Assert.Equal((1f, 0f), (Flip(editor, "makeupBlushL"), Flip(editor, "makeupBlushR")));
        // Blush has two sides and adds four temporaries, two for each side; the front-only face
        // paint in a later test adds two.
        Assert.Equal(4, editor.TemporaryCount);

        editor.ReplaceApplyWithMakeUpSkin(blush);
        Assert.Equal("HeartBlush", editor.SelectedItems[MakeUpType.Blush]);
        Assert.False(Material(editor, "makeupBlushR")!.Properties.Has(MaskedMaterials.MASK_TEXTURE));
        Assert.Equal(0, editor.TemporaryCount);
        // The area still refers to its mask after the swap, but the mask itself is disposed, so it
        // must not be drawn on again.
        Assert.True(right.RenderTexture.IsDisposed);
    });

    [Fact]
    public void EveryStateOfAnEyeShowsTheOneMaskItsSidePaintsMirroredOnTheLeft() => FreshProcess.Run(static _folder =>
    {
        using var session = new KitSession(_folder);
        var (view, areas) = (Adult(), Areas());
        var editor = new MakeUpSkinEditingManager(FOX, view, MaskedMaterials.ThroughMask, areas.Map);

        editor.ApplyMakeUpSkin(Tool("LongLashes"));
        var left = areas[MakeUpType.Eyelash, FaceDirection.Left].RenderTexture;
        // An eye has a separate attachment for each state, yet one side has one area; sharing its
        // mask keeps the painted lashes the same when the creature blinks.
        foreach (var state in new[] { "open", "half", "closed", "happy" })
        {
            var material = Material(editor, $"eyelashL.{state}")!;
            Assert.Same(left, material.Properties.GetTexture(MaskedMaterials.MASK_TEXTURE));
            Assert.Equal(1f, Flip(editor, $"eyelashL.{state}"));
            Assert.Equal(0f, Flip(editor, $"eyelashR.{state}"));
            Assert.Same(material.MainTexture, material.Properties.GetSprite(MaskedMaterials.REPLACE_TEXTURE));
        }
    });

    [Fact]
    public void FadeInMakeUpGetsAFaintTintAndAbandonedPaintingIsFreedOnlyByTheCommit() => FreshProcess.Run(static _folder =>
    {
        using var session = new KitSession(_folder);
        var (view, areas) = (Adult(), Areas());
        var editor = new MakeUpSkinEditingManager(FOX, view, MaskedMaterials.ThroughMask, areas.Map);

        editor.ApplyMakeUpSkin(Tool("TigerStripes"));
        var face = areas[MakeUpType.Facepaint, FaceDirection.Front];
        // This tool fades in as a whole, so its area gets no mask to brush and starts from the
        // nearly transparent colour instead.
        Assert.Null(face.RenderTexture);
        Assert.Equal(PaintArea.INIT_TRANSPARENT_MATERIAL_COLOR, face.MaterialColor);
        Assert.Equal(2, editor.TemporaryCount);

        // A second tool before the first was finished; then both are abandoned.
        editor.ApplyMakeUpSkin(Tool("HeartBlush"));
        // The unfinished stripes keep their two temporaries and the blush adds four, making six.
        Assert.Equal(6, editor.TemporaryCount);
        editor.TryRemoveItem(MakeUpType.Facepaint);
        editor.TryRemoveItem(MakeUpType.Blush);
        Assert.Null(Material(editor, "facepaint"));
        // Removing an item takes it off the skin at once but frees nothing; the count stays at six
        // until the commit below.
        Assert.Equal(6, editor.TemporaryCount);

        editor.SaveAndClearAssets();
        Assert.Equal(0, editor.TemporaryCount);
        // With nothing finished, the commit leaves no entry for the creature at all, not an empty
        // list.
        Assert.DoesNotContain(FOX, CharactersSavedDataModule.Animals.GetAnimalsFacePaint().Keys);
    });

    [Fact]
    public void TheFacePaintIsSavedWithoutAToolStillBeingPaintedAndAnEditorWithoutAreasCannotPaint() => FreshProcess.Run(static _folder =>
    {
        using var session = new KitSession(_folder);
        CharactersSavedDataModule.Animals.SetAnimalFacePaint(FOX, ["LilacShadow"]);
        var editor = new MakeUpSkinEditingManager(FOX, Adult(), MaskedMaterials.ThroughMask, Areas().Map);
        editor.ApplyMakeUpSkin(Tool("RainbowBrows"));
        editor.SaveAndClearAssets();
        // The brows were applied but never swapped for the finished item, so the commit leaves
        // them out and keeps what was saved before.
        Assert.Equal(["LilacShadow"], CharactersSavedDataModule.Animals.GetAnimalFacePaint(FOX));

        var plain = new MakeUpSkinEditingManager(FOX, Adult(), MaskedMaterials.ThroughMask, null);
        Assert.False(plain.CanPaint);
        // AddItem puts the finished item on directly, without a temporary stage, so it works
        // without paint areas and is saved by the commit.
        plain.AddItem(Tool("ClownNose"), out _);
        plain.SaveAndClearAssets();
        Assert.Equal(["LilacShadow", "ClownNose"], CharactersSavedDataModule.Animals.GetAnimalFacePaint(FOX));
    });

    private static SkeletonView Adult() => CreatureSkeletons.AddAdult(new SceneObject("Stage")).skeletonAnimation;

    private static MakeUpToolData Tool(string _id) => GlobalDataHolder.Instance.MakeUpCollectionSO.GetItem(_id)!;

    /// <summary>
    /// Looks in the editor's current skin on each call, so a result taken before a swap may be out
    /// of date. A placeholder without an entry gives null.
    /// </summary>
    private static Material? Material(MakeUpSkinEditingManager _editor, string _placeholder) =>
        _editor.SelectedSkin!.Entries.FirstOrDefault(_entry => _entry.Placeholder == _placeholder).Attachment?.Page?.Material;

    /// <summary>
    /// Gives 1 for a mirrored mask and 0 otherwise; the placeholder must have a material, or the
    /// call throws.
    /// </summary>
    private static float Flip(MakeUpSkinEditingManager _editor, string _placeholder) =>
        Material(_editor, _placeholder)!.Properties.GetFloat(MaskedMaterials.IS_FLIPPED);

    private static PaintAreaSet Areas() => new();

    /// <summary>A paint area for each side of each make-up type, as the make-up scene has.</summary>
    private sealed class PaintAreaSet
    {
        private readonly Dictionary<(MakeUpType, FaceDirection), MakeUpPaintArea> areas = [];

        public PaintAreaSet()
        {
            var slots = MakeUpSlotAttachmentData.Shared.MakeUpAttachments;
            foreach (var (type, description) in slots)
            {
                // Several placeholders can share a side, as the four states of a left eyelash do,
                // so the sides are made distinct to get one area for each.
                foreach (var side in description.SpineAttachmentsSpecificType.Select(_info => _info.Side).Distinct())
                {
                    areas[(type, side)] = new SceneObject($"{type}{side}").Add(new MakeUpPaintArea { slot = MakeUpSlot.Main, areaSide = side });
                }
            }
        }

        /// <summary>
        /// Each read builds new collections around the same area objects, so a test sees through
        /// the indexer what the editor did to the areas it was handed.
        /// </summary>
        public IReadOnlyDictionary<MakeUpType, IReadOnlyList<IPaintArea<MakeUpSlot>>> Map => areas
            .GroupBy(_area => _area.Key.Item1)
            .ToDictionary(_group => _group.Key, _group => (IReadOnlyList<IPaintArea<MakeUpSlot>>)[.. _group.Select(_area => _area.Value)]);

        public MakeUpPaintArea this[MakeUpType _type, FaceDirection _side] => areas[(_type, _side)];
    }
}
