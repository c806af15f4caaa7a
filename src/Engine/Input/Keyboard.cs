namespace Engine.Input;

/// <summary>Key presses, each visible for one whole frame.</summary>
public static class Keyboard
{
    private static KeySystem Keys => Stage.Current.System<KeySystem>();

    public static bool WasPressed(Key _key) => (Keys.Pressed & 1 << (int)_key) != 0;

    public static void Press(Key _key) => Keys.Pending |= 1 << (int)_key;

    private sealed class KeySystem : EngineSystem
    {
        public int Pressed { get; private set; }

        public int Pending { get; set; }

        protected internal override int Order => -1000;

        protected internal override void BeginFrame()
        {
            Pressed = Pending;
            Pending = 0;
        }
    }
}
