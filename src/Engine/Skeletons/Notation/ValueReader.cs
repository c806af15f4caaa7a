/*
 * Parses the words of a value into one function of time. Read splits it into sums, and these into
 * single terms or runs of keys, all drawing on one queue: each part stops at the first word that
 * is not its own and leaves it to its caller. Written numbers become distances from rest, so that
 * parts can be added. The clip's duration is used while reading, so it has to be set beforehand;
 * states are read separately, as steps without blending.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Engine.Skeletons;

/// <summary>Reads the values on one line of a clip: constants, keys, swings and references, added, multiplied and delayed.</summary>
internal sealed partial class ValueReader(SourceLine _line, ClipDraft _clip)
{
    /// <param name="_words">The value's words.</param>
    /// <param name="_rest">What is written for a channel at rest: 1 for scales and tints, otherwise 0.</param>
    /// <param name="_ease">The ease of keys that name none.</param>
    public Signal Read(IEnumerable<string> _words, float _rest = 0, char _ease = KeyedSignal.SMOOTH)
    {
        var words = new Queue<string>(_words);
        var value = ReadSum(words, _rest, _ease);
        // There is no precedence: each '*' or 'lag' acts on all that stands before it, so '2 3 *
        // 4' is 20. A factor is read with a rest of 0 because it scales the distance from rest:
        // for a scale, '1.2 * 0.5' gives 0.1.
        while (words.TryDequeue(out var word))
        {
            if (word == "*") value = value.Times(ReadSum(words, 0, _ease));
            else if (word == "lag" && words.TryDequeue(out var lag)) value = value.Delayed(ReadTime(lag), _clip.Duration);
            else throw _line.Error($"'{word}' is out of place");
        }
        return value;
    }

    /// <summary>Reads one of red, green and blue (0 to 2) out of a value whose numbers are colours.</summary>
    public Signal ReadTint(IEnumerable<string> _words, int _component) =>
        Read(_words.Select(_word => HexColor().Replace(_word, _hex => Component(Color.Hex(_hex.Value), _component))), 1);

    public StateSignal ReadStates(IEnumerable<string> _words)
    {
        var keys = _words.Select(_word => _word.Split(':'))
            .Select(_parts => (Time: _parts.Length > 1 ? ReadTime(_parts[0]) : 0, State: _parts[^1] == "." ? null : _parts[^1]))
            .ToArray();
        return _time =>
        {
            // The last key written whose time has come wins, and it holds from that very moment.
            // Before the first key, or at a '.', the answer is null.
            var index = keys.Length - 1;
            while (index >= 0 && keys[index].Time > _time) index--;
            return index < 0 ? null : keys[index].State;
        };
    }

    public float ReadTime(string _word) => _word switch
    {
        "end" => _clip.Duration,
        [.. var percent, '%'] => _line.ToNumber(percent) / 100 * _clip.Duration,
        _ => _line.ToNumber(_word),
    };

    private Signal ReadSum(Queue<string> _words, float _rest, char _ease)
    {
        Signal? sum = null;
        while (_words.TryPeek(out var word) && word is not ("*" or "lag"))
        {
            sum = sum.Plus(word.Contains(':') ? ReadKeys(_words, _rest, _ease) : ReadTerm(_words.Dequeue(), _rest));
        }
        return sum ?? throw _line.Error("a value is missing");
    }

    /// <summary>
    /// The rest is taken off plain numbers only, once for each: at a rest of 1, '1.2 1.1' adds up
    /// to 0.3. Swings and references are already distances from rest.
    /// </summary>
    private Signal ReadTerm(string _word, float _rest) => _word[0] switch
    {
        '~' or '^' => ReadSwing(_word),
        '=' => _clip.Find(_word[1..]) ?? throw _line.Error($"nothing above moves '{_word[1..]}'"),
        _ => Signals.Constant(_line.ToNumber(_word) - _rest),
    };

    private Signal ReadSwing(string _word)
    {
        var match = Swing().Match(_word);
        if (!match.Success) throw _line.Error($"'{_word}' is not a swing");
        float Part(string _name, float _default) => match.Groups[_name].Success ? _line.ToNumber(match.Groups[_name].Value) : _default;

        var period = Part("period", _clip.Duration / Part("count", 1));
        return _word[0] == '~'
            ? Signals.Swing(Part("size", 0), period, Part("phase", 0))
            : Signals.Hops(Part("size", 0), period, Part("phase", 0));
    }

    private Signal ReadKeys(Queue<string> _words, float _rest, char _ease)
    {
        List<KeyedSignal.Key> keys = [];
        // A run of keys makes one signal and ends at the first word that is not a time and a
        // value. Two keys may share a time, but none may go back. At a rest of 1 in a clip of 2
        // seconds, '50%:1.2' is a key of 0.2 at 1 second.
        while (_words.TryPeek(out var word) && word.Split(':') is [var when, [.., var last] value])
        {
            var time = ReadTime(when);
            if (keys.Count > 0 && time < keys[^1].Time) throw _line.Error($"the key '{word}' is earlier than the one before it");
            var isEased = KeyedSignal.EASES.Contains(last);
            keys.Add(new(time, _line.ToNumber(isEased ? value[..^1] : value) - _rest, isEased ? last : _ease));
            _words.Dequeue();
        }
        return keys.Count > 0 ? new KeyedSignal([.. keys]).At : throw _line.Error($"'{_words.Peek()}' is not a key");
    }

    private static string Component(Color _color, int _index) =>
        new Vector3(_color.R, _color.G, _color.B)[_index].ToString(CultureInfo.InvariantCulture);

    [GeneratedRegex(@"^.(?<size>-?[\d.]+)(x(?<count>[\d.]+)|/(?<period>[\d.]+))?(@(?<phase>-?[\d.]+))?$")]
    private static partial Regex Swing();

    [GeneratedRegex("#([0-9a-f]{6}|[0-9a-f]{3})", RegexOptions.IgnoreCase)]
    private static partial Regex HexColor();
}
