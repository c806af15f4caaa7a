/*
 * Sorts the arguments in one pass from left to right, an option taking the argument after it as
 * its value. Whatever cannot be understood ends in a LaunchException that points to the help.
 */
namespace Zumbloos.Desktop.Launch;

/// <summary>A program's arguments, sorted into switches, options that take a value, and plain words.</summary>
public sealed class CommandLine
{
    private readonly Dictionary<string, string> given = [];

    public CommandLine(string[] _arguments, string[] _switches, string[] _options)
    {
        var rest = new Queue<string>(_arguments);
        while (rest.TryDequeue(out var argument))
        {
            // Setting by key lets a repeated option's last value win.
            if (_switches.Contains(argument)) given[argument] = "";
            else if (_options.Contains(argument)) given[argument] = TakeValue(argument, rest);
            else if (argument is ['-', _, ..]) throw new LaunchException($"Unknown option '{argument}'; try --help.");
            else Words.Add(argument);
        }
    }

    public List<string> Words { get; } = [];

    public string? this[string _option] => given.GetValueOrDefault(_option);

    public bool Has(string _switch) => given.ContainsKey(_switch);

    /// <summary>An option's value as the parser reads it, or null if the option was not given.</summary>
    public T? Read<T>(string _option, Func<string, T> _parse) where T : struct
    {
        try
        {
            return this[_option] is { } text ? _parse(text) : null;
        }
        catch (Exception exception) when (exception is FormatException or OverflowException)
        {
            // Only format and overflow errors are reworded; others from the parser pass through.
            throw new LaunchException($"'{this[_option]}' is no value for {_option}; try --help.");
        }
    }

    /// <summary>
    /// The next argument is taken even if it starts with a dash, so -5 can be a value.
    /// </summary>
    private static string TakeValue(string _option, Queue<string> _rest) =>
        _rest.TryDequeue(out var value) && value.Length > 0 ? value : throw new LaunchException($"{_option} needs a value; try --help.");
}
