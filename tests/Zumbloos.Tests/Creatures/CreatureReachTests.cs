using Zumbloos.Animation;

namespace Zumbloos.Tests.Creatures;

/// <summary>
/// How far a creature's figure reaches decides where it stops clear of the buttons, and so every random draw after it: the measure
/// must give the very figure that posing a fresh figure through each clip, frame by frame and picture by picture, gives.
/// </summary>
public sealed class CreatureReachTests
{
    [Theory]
    [InlineData("PinkyHeart", 0, 4.3f, -2.1f, 1f, false)]
    [InlineData("DragonFluff", 1, -6.87f, -2.6f, 0.83f, true)]
    [InlineData("FireFox", 2, 23.41f, -1.7f, 0.71f, false)]
    [InlineData("DozoziDeer", 3, -41.05f, -2.9f, 1.12f, true)]
    public void TheReachOfTheWalksAndAFeelingIsThatOfPosingEveryFrame(string _kind, int _dress, float _x, float _y, float _scale, bool _flip)
    {
        var rig = CreatureRigs.Adult;
        var skin = rig.Skin(_kind).Copy($"{_kind}Dressed");
        if (Dresses[_dress] is { } dress) skin.Add(rig.Skin(dress));

        var view = new SceneObject(_kind).Spawn().AddSkeleton("Body", rig);
        view.Transform.Position = new Vector3(_x, _y, 0.3f);
        view.Transform.LocalScale = new Vector3(_scale, _scale, 1);
        view.Skeleton.SetSkin(skin);
        view.Skeleton.FlipX = _flip;
        view.Player.Play(0, "Idle", true);
        view.Advance(0.37f);

        Clip[] clips = [rig.Clip("WalkDirectionalLeft"), rig.Clip("WalkDirectionalRight"), rig.Clip("InLove")];
        Assert.Equal(PosedFrameByFrame(view, clips), view.PictureReach(clips, ContentBundle.BuiltIn));
    }

    private static readonly string?[] Dresses = [null, "SpecialFlyingHat02", "DrinkBubbleTea", "FoodCupcake03"];

    private static Rect PosedFrameByFrame(SkeletonView _view, IEnumerable<Clip> _clips)
    {
        var world = _view.WorldMatrix;
        var reach = Pictures(_view.Skeleton);
        foreach (var clip in _clips)
        {
            var figure = new Skeleton(_view.Rig) { FlipX = _view.Skeleton.FlipX };
            figure.SetSkin(_view.Skeleton.Skin);
            figure.Player.Play(clip.Track, clip);
            for (var seconds = 0f; seconds <= clip.Duration; seconds += Time.FRAME)
            {
                figure.Trail(world, Time.FRAME);
                reach = reach.Union(Pictures(figure));
                figure.Advance(Time.FRAME);
            }
        }

        return reach.Transformed(world);
    }

    // Each picture is asked of the bundle anew, in the order in which it is drawn.
    private static Rect Pictures(Skeleton _figure)
    {
        Rect? box = null;
        foreach (var slot in _figure.DrawOrder)
        {
            if ((slot.Tint * _figure.Color).A <= 0) continue;
            for (var attachment = slot.Attachment; attachment?.Page is { } page; attachment = attachment.Over)
            {
                var picture = page.Load(ContentBundle.BuiltIn);
                var shown = picture.Bounds.Transformed(Matrix3x2.CreateTranslation(picture.Pivot) * attachment.Placement * slot.Bone.Matrix);
                box = box?.Union(shown) ?? shown;
            }
        }

        return box ?? default;
    }
}
