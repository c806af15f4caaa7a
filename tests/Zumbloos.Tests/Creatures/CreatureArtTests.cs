/*
 * Checks the creatures' drawn art: that kinds differ in silhouette, that portraits exist at
 * sensible sizes, and that meal clips leave no trace on the skeleton. Outlines are drawn into a
 * small texture and compared pixel by pixel, while the meal test compares a skeleton that played a
 * clip with one left untouched.
 */
using Zumbloos.Animation;
using Zumbloos.SkinManagement;

namespace Zumbloos.Tests.Creatures;

public sealed class CreatureArtTests
{
    private const int SIZE = 96;

    private static readonly AnimalTypes[] kinds = [.. Enum.GetValues<AnimalTypes>().Except([AnimalTypes.None])];

    [Fact]
    public void EveryKindIsKnownByItsOutlineAlone()
    {
        // Out of 96 × 96 = 9216 pixels. At 96 pixels over 3.6 units, 150 pixels cover about 0.21
        // square units.
        const int FEWEST_DIFFERING_PIXELS = 150;
        var outlines = kinds.Select(_kind => (Kind: _kind, Covered: Outline(CreaturePortraits.Adult(_kind)))).ToList();

        var lookAlikes =
            from one in outlines
            from other in outlines
            where one.Kind < other.Kind
            let differing = one.Covered.Zip(other.Covered).Count(_pixel => _pixel.First != _pixel.Second)
            where differing < FEWEST_DIFFERING_PIXELS
            select $"{one.Kind} and {other.Kind}: {differing}";

        Assert.Empty(lookAlikes);
    }

    [Fact]
    public void EveryKindHasAllItsPortraitsAndAnEggNamedAfterIt() => Assert.All(kinds, _kind =>
    {
        Sprite[] portraits = [CreaturePortraits.Egg(_kind), CreaturePortraits.Newborn(_kind), CreaturePortraits.Head(_kind)];
        Assert.All(portraits, _portrait => Assert.InRange(_portrait.Size.Y, 1.2f, 2.6f));
        Assert.Equal(_kind.ToString(), portraits[0].Name);
    });

    // Nothing clears the eating track after a meal, so whatever its last clip holds would stay on the creature for good.
    [Theory]
    [InlineData("EatEnd")]
    [InlineData("Pooping")]
    [InlineData("EatGeneral")]
    [InlineData("Drink02")]
    [InlineData("FoodCleaning")]
    [InlineData("BlowOutCandles")]
    [InlineData("EatCake")]
    public void AMealLeavesTheCreatureAsItFoundIt(string _name)
    {
        var clip = CreatureRigs.Adult.Clip(_name);
        var (fed, resting) = (new Skeleton(CreatureRigs.Adult), new Skeleton(CreatureRigs.Adult));
        fed.Player.Play(clip.Track, clip, false);
        // Runs half a second past the clip's end, so the comparison sees what remains after the
        // last frame.
        for (var played = 0f; played < clip.Duration + 0.5f; played += Time.FRAME) fed.Advance(Time.FRAME);

        Assert.Equal(resting.Slots.Select(_slot => _slot.State), fed.Slots.Select(_slot => _slot.State));
        // The puff and emote bones may end elsewhere, but their slots are still compared above.
        Assert.All(fed.Bones.Where(_bone => _bone.Name is not ("puff" or "emote")), _bone =>
            Assert.InRange(Vector2.Distance(Probe(_bone), Probe(resting.Bone(_bone.Name))), 0, 0.01f));
    }

    /// <summary>
    /// A point off the bone's origin also moves when the bone turns or scales; the origin would
    /// show only a shift.
    /// </summary>
    private static Vector2 Probe(Bone _bone) => Vector2.Transform(Vector2.One, _bone.Matrix);

    private static bool[] Outline(Sprite _sprite)
    {
        using var picture = new RenderTexture(SIZE, SIZE);
        picture.Clear(Color.Clear);
        picture.Paint(new Rect(-1.8f, -1.5f, 3.6f, 3.6f), _painter => _painter.DrawSprite(_sprite, Matrix3x2.Identity, Color.White));
        return [.. Enumerable.Range(0, SIZE * SIZE).Select(_index => picture.GetPixel(_index % SIZE, _index / SIZE).A > 0.5f)];
    }
}
