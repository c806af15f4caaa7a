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
        Assert.NotSame(bus, EventBus<string>.Instance);
    }

    [Fact]
    public void APickAvoidsTheExcludedValueUnlessItIsTheOnlyOne()
    {
        IReadOnlyList<string> snacks = ["apple", "apple", "apple", "berry"];
        Assert.All(Enumerable.Range(0, 20), _ => Assert.Equal("berry", snacks.GetRandomItemFromList("apple")));
        Assert.Equal("apple", new[] { "apple" }.GetRandomItemFromList("apple"));
        Assert.Null(Array.Empty<string>().GetRandomItemFromList("apple"));
    }

    [Theory]
    [InlineData("RGBA(0.200, 0.400, 0.600, 1.000)", 0.2f, 0.4f, 0.6f, 1)]
    [InlineData("RGBA(1, 1)", 1, 1, 0, 0)]
    [InlineData("RGBA(a, b, c, d)", 1, 0, 1, 1)]
    [InlineData("red", 1, 0, 1, 1)]
    [InlineData(null, 1, 0, 1, 1)]
    public void AStoredColourReadsOrGivesMagenta(string? _text, float _r, float _g, float _b, float _a) =>
        Assert.Equal(new Color(_r, _g, _b, _a), _text.ToColor());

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
