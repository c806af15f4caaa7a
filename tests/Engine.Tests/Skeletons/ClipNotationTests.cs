/*
 * Checks the text notation of clips by its effect: lines are put into a clip of a small rig, a
 * skeleton plays it to a given time, and the test reads bones, slots or events. Other cases check
 * the messages for lines that cannot be read and for lines that do nothing.
 */
namespace Engine.Tests.Skeletons;

public sealed class ClipNotationTests
{
    private const string RIG = """
        bones
          root 0 0
            arm* 40 -80
              paw* 40 -30
        slots
          arm*
          eye root open
          lash root follows eye
        """;

    private const string PARTS = """
        pose Aside
          root x 100
        part Step 1
          root x 0:0 end:100l
          eye show .5:closed .75:.
          event .5 step
        """;

    /// <summary>
    /// The clip lasts 2 s, so 50% is 1 s, and 100 pixels are one unit. An eased-in key (i) is at a
    /// quarter of its way at half time, and a held one (h) does not move before the next key. A lag
    /// of .5 read at 0.25 s wraps round to 1.75 s where the line ends on its first value, giving
    /// 25, but rests at the start where it does not. A part used with "at" plays once: at 1.9 s it
    /// holds 100.
    /// </summary>
    [Theory]
    [InlineData("root x 25", 1, 25)]
    [InlineData("root x 0:0 50%:100l end:0l", 1.5f, 50)]
    [InlineData("root x 0:0 1:100i", 0.5f, 25)]
    [InlineData("root x 0:0 1:100h", 0.99f, 0)]
    [InlineData("root x 0:0 .5:50 1:100 end:100", 1.5f, 100)]
    [InlineData("root x 10 ~20", 0.5f, 30)]
    [InlineData("root x ~20x2@.25", 0.5f, -20)]
    [InlineData("root x ^20/.5", 0.75f, 20)]
    [InlineData("root x ~20 * 0:0 1:1l", 0.5f, 10)]
    [InlineData("root x 0:0 1:100l end:0l lag .5", 0.25f, 25)]
    [InlineData("root x 0:0 end:100l lag .5", 0.25f, 0)]
    [InlineData("armR y 30\n  root x =armR.y * -2", 1, -60)]
    [InlineData("use Aside 0:0 end:1l\n  root x 5", 1, 55)]
    [InlineData("use Aside mirror", 1, -100)]
    [InlineData("use Step", 1.25f, 25)]
    [InlineData("use Step at .5 speed 2", 0.75f, 50)]
    [InlineData("use Step at .5 speed 2", 1.9f, 100)]
    public void ALineMovesItsBoneByPixels(string _lines, float _seconds, float _pixels) =>
        Assert.Equal(_pixels / 100, Posed(_lines, _seconds).Bone("root").Position.X, 0.002f);

    [Fact]
    public void APairMovesAsMirrorImagesAndALeftClipIsMadeFromTheRightOne()
    {
        var both = Posed("arm* rot -90", 1);
        Near(new(0.9f, 0.8f), both.Bone("pawR").Position);
        Near(new(-0.9f, 0.8f), both.Bone("pawL").Position);

        // WaveLeft is written nowhere: it comes from WaveRight with the sides swapped, so the left
        // arm turns and the right paw stays at rest.
        var left = Posed("armR rot -90", 1, "WaveLeft");
        Near(new(-0.9f, 0.8f), left.Bone("pawL").Position);
        Near(new(0.4f, 0.3f), left.Bone("pawR").Position);
    }

    [Fact]
    public void StatesEventsTintsAndLayersComeFromTheClip()
    {
        // Step lasts 1 s and repeats in the clip of 2 s, so its event comes at 0.5 and 1.5, and
        // 1.6 s falls in its blink. By then the tint is 0.8 of the way to red, which leaves green
        // and blue at 0.2, or 33 in hex.
        const string LINES = "use Step\n  eye color 0:#fff end:#f00l alpha .5\n  armL layer 0:0 1.5:1";
        var (early, blinking) = (Posed(LINES, 1.4f), Posed(LINES, 1.6f));

        Assert.Equal(("open", "closed"), (early.FindSlot("lash")!.State, blinking.FindSlot("lash")!.State));
        Assert.Equal(("armL", "armL"), (early.DrawOrder[0].Name, blinking.DrawOrder[^1].Name));
        Assert.Equal("#ff333380", blinking.FindSlot("eye")!.Tint.ToHex());
        Assert.Equal([0.5f, 1.5f], early.Rig.Clip("WaveRight").Events.Select(_event => _event.Time));
    }

    [Theory]
    [InlineData("root spin 5", "line 2: 'spin' is not a channel")]
    [InlineData("root x 1:0 0:5", "earlier")]
    [InlineData("root x five", "not a number")]
    [InlineData("root x =armR.y", "nothing above")]
    [InlineData("use Missing", "no clip 'Missing'")]
    [InlineData("use WaveRight", "uses itself")]
    public void AMistakeIsNamed(string _lines, string _message) =>
        Assert.Contains(_message, Assert.Throws<ContentException>(() => Posed(_lines, 0)).Message);

    /// <summary>
    /// The skin gives eye.open an entry without a picture, so only wink is reported; root is a bone
    /// but no slot, so alpha on it does nothing.
    /// </summary>
    [Fact]
    public void TheCheckFindsLinesThatDoNothing() => Assert.Equal(
        ["there is no bone 'tail'", "there is no slot 'root'", "no skin has a picture for 'eye.wink'"],
        RigCheck.Problems(Rig.Parse(RIG, "default eye.open=-", "clip Odd 1\n  tail rot 5\n  root alpha 0\n  eye show 0:open .5:wink"))
            .Select(_problem => _problem.Replace("rig: clip Odd: ", "")));

    private static Skeleton Posed(string _lines, float _seconds, string _clip = "WaveRight")
    {
        var skeleton = new Skeleton(Rig.Parse(RIG, "", $"clip WaveRight 2\n  {_lines}\n{PARTS}"));
        skeleton.Player.Play(0, _clip);
        skeleton.Advance(_seconds);
        return skeleton;
    }

    private static void Near(Vector2 _expected, Vector2 _actual) => Assert.InRange(Vector2.Distance(_expected, _actual), 0, 0.001f);
}
