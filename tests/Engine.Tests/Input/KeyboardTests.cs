namespace Engine.Tests.Input;

public sealed class KeyboardTests : StageTest
{
    /// <summary>A press is heard for the whole of the next frame, and by itself: the arrows up and down as much as the others.</summary>
    [Theory]
    [InlineData(Key.Up, Key.Down)]
    [InlineData(Key.Down, Key.Up)]
    [InlineData(Key.Left, Key.Right)]
    public void A_press_is_heard_for_one_frame_and_alone(Key _pressed, Key _other)
    {
        Keyboard.Press(_pressed);
        Assert.False(Keyboard.WasPressed(_pressed));
        Frames(1);
        Assert.True(Keyboard.WasPressed(_pressed));
        Assert.False(Keyboard.WasPressed(_other));
        Frames(1);
        Assert.False(Keyboard.WasPressed(_pressed));
    }
}
