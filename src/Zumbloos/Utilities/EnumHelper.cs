using System.Globalization;

namespace Zumbloos.Utilities;

/// <summary>The ends of an enumeration's range, and its values by name.</summary>
public static class EnumHelper
{
    public static int GetFirstIntValue<T>() where T : struct, Enum => Convert.ToInt32(Enum.GetValues<T>()[0], CultureInfo.InvariantCulture);

    public static int GetLastIntValue<T>() where T : struct, Enum => Convert.ToInt32(Enum.GetValues<T>()[^1], CultureInfo.InvariantCulture);

    /// <summary>
    /// The value of a name, as <see cref="Enum.Parse{TEnum}(string)"/> reads it, for names asked for again and again as the game plays.
    /// The runtime keeps an enumeration's table of names where a collection may drop it, and the next parse after a collection builds
    /// it anew: about 6 KB for the creature kinds, each time a creature's clothes are looked through. Names are kept here once; anything
    /// else, a number or a list of flags, is left to the runtime, and a name that means nothing fails the same way.
    /// </summary>
    public static T Parse<T>(string _name) where T : struct, Enum =>
        Names<T>.Values.TryGetValue(_name, out var value) ? value : Enum.Parse<T>(_name);

    /// <summary>Whether the text is one of the names, as <see cref="Enum.IsDefined(Type, object)"/> tells it, and its value.</summary>
    public static bool IsName<T>(string _name, out T _value) where T : struct, Enum => Names<T>.Values.TryGetValue(_name, out _value);

    private static class Names<T> where T : struct, Enum
    {
        public static readonly Dictionary<string, T> Values = Build();

        // The names and the values come in the same order, so a value that has two names is found by both.
        private static Dictionary<string, T> Build()
        {
            var (names, values) = (Enum.GetNames<T>(), Enum.GetValues<T>());
            var byName = new Dictionary<string, T>(names.Length, StringComparer.Ordinal);
            for (var i = 0; i < names.Length; i++) byName[names[i]] = values[i];
            return byName;
        }
    }
}
