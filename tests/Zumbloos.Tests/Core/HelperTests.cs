/*
 * Checks small shared helpers: clearing the event buses, random picks that leave values out,
 * reading a stored colour, and telling a swipe from a slow move. The tests share no state of their
 * own, and the swipe test runs through FreshProcess because it ticks the current stage.
 */
using Zumbloos.Core.Events;
using Zumbloos.Core.Touches;
using Zumbloos.Utilities;

namespace Zumbloos.Tests.Core;

public sealed class HelperTests
{
    [Fact]
    public void ClearingTheBusesDropsEveryHandler()
    {
        var heard = 0;
        var bus = EventBus<string>.Instance;
        bus.Register(_ => heard++);
        bus.Invoke("before");
        EventBusTracker.ClearAll();
        bus.Invoke("after");

        Assert.Equal(1, heard);
        // Clearing also replaces the shared instance, so a bus reference kept from before is no
        // longer the one that later callers get.
        Assert.NotSame(bus, EventBus<string>.Instance);
    }

    [Fact]
    public void APickAvoidsTheExcludedValueUnlessItIsTheOnlyOne()
    {
        IReadOnlyList<string> snacks = ["apple", "apple", "apple", "berry"];
        Assert.All(Enumerable.Range(0, 20), _ => Assert.Equal("berry", snacks.GetRandomItemFromList("apple")));
        // With nothing else to pick, the excluded value itself comes back; an empty list gives
        // null.
        Assert.Equal("apple", new[] { "apple" }.GetRandomItemFromList("apple"));
        Assert.Null(Array.Empty<string>().GetRandomItemFromList("apple"));
    }

    /// <summary>
    /// A pick that leaves out one value, or the values of another list, comes from every distinct value left and only from those, and
    /// toys make it as they play: it allocates nothing.
    /// </summary>
    [Fact]
    public void A_pick_that_leaves_values_out_reaches_each_other_value_and_allocates_nothing()
    {
        // The repeated 3 and 1 must all be left out together, and excluding 9, which is not in the
        // list, leaves every value.
        IReadOnlyList<int> drinks = [3, 1, 3, 2, 1, 4];
        (int Excluded, int[] Left)[] alone = [(3, [1, 2, 4]), (4, [1, 2, 3]), (9, [1, 2, 3, 4])];
        foreach (var (excluded, left) in alone) Assert.Equal(left, Picks(() => drinks.GetRandomItemFromList(excluded)));

        (List<int> Others, int[] Left)[] lists = [([3, 1], [2, 4]), ([], [1, 2, 3, 4]), ([4, 4, 2, 7], [1, 3])];
        foreach (var (others, left) in lists) Assert.Equal(left, Picks(() => drinks.GetRandomItemFromList(others)));
        // Unlike a single excluded value, a list that covers everything gives the default, 0, and
        // not one of the excluded values.
        Assert.Equal(0, drinks.GetRandomItemFromList(new List<int> { 1, 2, 3, 4 }));

        // Made before the first reading, so that its own memory is not counted.
        List<int> served = [1, 3];
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 100; i++) _ = drinks.GetRandomItemFromList(i % 5) + drinks.GetRandomItemFromList(served);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        // With at most four values to find, 200 picks are all but certain to meet each one.
        static int[] Picks(Func<int> _pick) => [.. Enumerable.Range(0, 200).Select(_ => _pick()).Distinct().Order()];
    }

    /// <summary>
    /// Missing channels read as 0, alpha included, while text that cannot be read, or null, gives
    /// magenta.
    /// </summary>
    [Theory]
    [InlineData("RGBA(0.200, 0.400, 0.600, 1.000)", 0.2f, 0.4f, 0.6f, 1)]
    [InlineData("RGBA(1, 1)", 1, 1, 0, 0)]
    [InlineData("RGBA(a, b, c, d)", 1, 0, 1, 1)]
    [InlineData("red", 1, 0, 1, 1)]
    [InlineData(null, 1, 0, 1, 1)]
    public void AStoredColourReadsOrGivesMagenta(string? _text, float _r, float _g, float _b, float _a) =>
        Assert.Equal(new Color(_r, _g, _b, _a), _text.ToColor());

    /// <summary>
    /// Both cases move the same 20 pixels; the frames at rest beforehand alone decide, so the limit
    /// lies between 3 and 12. The values cross into the fresh process as text.
    /// </summary>
    [Theory]
    [InlineData(3, TouchGesture.Swipe)]
    [InlineData(12, TouchGesture.None)]
    public void OnlyAnEarlyMoveIsASwipe(int _framesAtRest, TouchGesture _expected) =>
        FreshProcess.Run($"{_framesAtRest}", $"{_expected}", static (_frames, _gesture) =>
        {
            var finger = new OrvaTouch(new Vector2(100, 100), new SceneObject("Camera").Spawn().Add<Camera>());
            for (var frame = 0; frame < int.Parse(_frames); frame++)
            {
                Stage.Current.Tick();
                finger.UpdatePos();
            }

            finger.touch = finger.touch with { Position = new Vector2(120, 100) };
            finger.UpdatePos();
            Assert.Equal(_gesture, finger.gesture.ToString());
        });
}
