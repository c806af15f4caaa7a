using System.Text;

namespace Engine.Input;

/// <summary>Key presses and typed text, each visible for one whole frame.</summary>
public static class Keyboard
{
    private static KeySystem Keys => Stage.Current.System<KeySystem>();

    /// <summary>The text typed during the last frame, for the field that has the keyboard.</summary>
    public static string Typed => Keys.Typed;

    /// <summary>Whether a text field has the keyboard, so that the window should deliver typed text.</summary>
    public static bool WantsText => Stage.Current.System<KeySystem>().WantsText;

    public static bool WasPressed(Key _key) => (Keys.Pressed & 1 << (int)_key) != 0;

    public static void Press(Key _key) => Keys.Pending |= 1 << (int)_key;

    /// <summary>Text as a keyboard or an input method gives it; control characters are dropped.</summary>
    public static void Type(string _text)
    {
        foreach (var character in _text)
        {
            if (!char.IsControl(character)) Keys.PendingText.Append(character);
        }
    }

    internal static void SetWantsText(bool _wants) => Keys.WantsText = _wants;

    private sealed class KeySystem : EngineSystem
    {
        public int Pressed { get; private set; }

        public int Pending { get; set; }

        public string Typed { get; private set; } = "";

        public StringBuilder PendingText { get; } = new();

        public bool WantsText { get; set; }

        protected internal override int Order => -1000;

        protected internal override void BeginFrame()
        {
            Pressed = Pending;
            Pending = 0;
            Typed = PendingText.Length == 0 ? "" : PendingText.ToString();
            PendingText.Clear();
        }
    }
}
