/*
 * Plays a driver script by turning each line into one call on the GameDriver. Run cuts a line into
 * words with Split and hands them to Perform, which picks the call by the shape of the word list.
 * Duration and KeyNamed throw FormatException for a word they cannot read, and Run rethrows it as
 * a RunFailure with the line's number and text.
 */
using System.Globalization;

namespace Workshop.Driving;

/// <summary>Plays a game from lines of text. A word that starts with # begins a comment, and quotes hold a name with blanks.</summary>
public sealed class Script(GameDriver _game)
{
    public void Run(string _lines) => Run(new StringReader(_lines));

    public void Run(TextReader _lines)
    {
        // Blank and comment lines are counted too, so the number in a failure matches the script
        // as an editor shows it.
        for (var number = 1; _lines.ReadLine() is { } line; number++)
        {
            var words = Split(line);
            // Tested here and not in Perform because it ends the reading. Split has already cut a
            // comment off, so 'quit # done' still stops.
            if (words is ["quit"]) return;

            try
            {
                Perform(words);
            }
            catch (Exception exception) when (exception is RunFailure or FormatException or IOException or UnauthorizedAccessException)
            {
                throw new RunFailure($"line {number}: {line.Trim()}: {exception.Message}");
            }
        }
    }

    /// <summary>
    /// NaN fails the comparison with zero, and 1e39 overflows a float to infinity, which IsFinite
    /// turns away.
    /// </summary>
    internal static float Duration(string _text) =>
        float.TryParse(_text, CultureInfo.InvariantCulture, out var value) && value >= 0 && float.IsFinite(value)
            ? value
            : throw new FormatException($"'{_text}' is no length of time.");

    /// <summary>
    /// Quoted pieces land at odd places and stay whole: tap "Big Egg" # x gives tap and Big Egg.
    /// Name#2 survives, as its # does not begin the word.
    /// </summary>
    private static string[] Split(string _line) =>
    [
        .. _line.Split('"')
            .SelectMany((_part, _index) => _index % 2 == 1 ? [_part] : _part.Split([' ', '\t'], StringSplitOptions.RemoveEmptyEntries))
            .TakeWhile(_word => !_word.StartsWith('#')),
    ];

    /// <summary>
    /// Enum.TryParse also accepts numbers, so IsDefined is needed to refuse one that names no key.
    /// </summary>
    private static Key KeyNamed(string _name) => _name.ToLowerInvariant() switch
    {
        "back" or "esc" => Key.Escape,
        _ when Enum.TryParse<Key>(_name, ignoreCase: true, out var key) && Enum.IsDefined(key) => key,
        _ => throw new FormatException($"There is no key '{_name}'."),
    };

    /// <summary>Says so when there is nothing, so that an empty answer is not mistaken for a missing one.</summary>
    private static void Print<T>(List<T> _lines) where T : notnull =>
        Console.WriteLine(_lines.Count > 0 ? string.Join('\n', _lines) : "        (nothing)");

    private static List<string> Memory()
    {
        // The shift by 20 and the division by 1048576 give the same unit, the first in whole
        // megabytes.
        var account = MemoryAccount.Take();
        return
        [
            $"{account.Resident >> 20} MB resident",
            .. account.Largest(int.MaxValue).Select(static _holding => $"{_holding.Bytes / 1048576.0,8:0.0} MB  {_holding.Kind}: {_holding.Owner}"),
        ];
    }

    private void Perform(string[] _words)
    {
        // The patterns fix the number of words, so one too many or too few falls to the default
        // and fails the line.
        switch (_words)
        {
            case []: break;
            case ["wait", var seconds]: _game.Wait(Duration(seconds)); break;
            case ["until", "scene", var name]: _game.UntilScene(name); break;
            case ["until", "visible", var target]: _game.UntilVisible(target); break;
            case ["tap", var target]: _game.Tap(target); break;
            case ["press", var target]: _game.Press(target); break;
            case ["move", var target]: _game.Move(target); break;
            case ["move", var target, var seconds]: _game.Move(target, Duration(seconds)); break;
            case ["release"]: _game.Release(); break;
            case ["drag", var from, var to]: _game.Drag(from, to); break;
            case ["drag", var from, var to, var seconds]: _game.Drag(from, to, Duration(seconds)); break;
            case ["scroll", var target]: _game.ScrollTo(target); break;
            case ["key", var name]: _game.PressKey(KeyNamed(name)); break;
            case ["type", var text]: _game.Type(text); break;
            // The guard holds for every size that ParseSize returns; it is there to name the two
            // halves.
            case ["resize", var size] when DriverOptions.ParseSize(size) is var (width, height): _game.Resize(width, height); break;
            case ["shot", var file]: _game.Shot(file); break;
            case ["list"]: Console.WriteLine(_game.List()); break;
            case ["list", "world"]: Console.WriteLine(_game.List(_inWorld: true)); break;
            case ["heard"]: Print(_game.Heard()); break;
            case ["tracked"]: Print(_game.Tracked()); break;
            case ["memory"]: Print(Memory()); break;
            case ["focus", "off"]: _game.LoseFocus(); break;
            case ["focus", "on"]: _game.RegainFocus(); break;
            default: throw new FormatException("No such command; try --help.");
        }
    }
}
