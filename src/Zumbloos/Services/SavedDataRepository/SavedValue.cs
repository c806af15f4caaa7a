using System.Runtime.CompilerServices;
using Orvanta;
using Zumbloos.Data;

namespace Zumbloos.Services.SavedDataRepository;

/// <summary>A value that is read from the store once and written through on every change.</summary>
internal sealed class SavedValue<T>(T _loaded, Action<T> _write)
{
    public T Value
    {
        get;
        set => _write(field = value);
    } = _loaded;

    /// <summary>Writes a collection or record that was changed in place.</summary>
    public void Save() => _write(Value);
}

/// <summary>Makes a <see cref="SavedValue{T}"/> for each of the stored forms.</summary>
internal static class SavedValue
{
    public static SavedValue<int> Int(string _key) => new(SavedData.GetInt(_key), _value => SavedData.SetInt(_key, _value));

    public static SavedValue<bool> Flag(string _key) =>
        new(SavedDataHelper.GetBool(_key), _value => SavedDataHelper.SetBool(_key, _value));

    public static SavedValue<double> Double(string _key) => new(SavedData.GetDouble(_key), _value => SavedData.SetDouble(_key, _value));

    public static SavedValue<float> Float(string _key, float _default = 0) =>
        new((float)SavedData.GetDouble(_key, _default), _value => SavedData.SetDouble(_key, _value));

    public static SavedValue<T> Enum<T>(string _key) where T : struct, Enum =>
        new(Unsafe.BitCast<int, T>(SavedData.GetInt(_key)), _value => SavedData.SetInt(_key, Unsafe.BitCast<T, int>(_value)));

    public static SavedValue<DateTime> Date(string _key)
    {
        SavedDataHelper.TryGetUnfixedDateTimeByKey(_key, out var date);
        return new(date, _value => SavedDataHelper.SetDateTime(_key, _value));
    }

    public static SavedValue<T> Json<T>(string _key) where T : class, new() =>
        new(SavedDataHelper.GetFromJson<T>(_key), _value => SavedDataHelper.SetAsJson(_key, _value));

    /// <summary>A set of ids. Earlier releases kept several named lists; today's form reads as one such list.</summary>
    public static SavedValue<HashSet<string>> Ids(string _key)
    {
        var ids = SavedDataHelper.TryGetFromJson(_key, out Dictionary<string, List<string>?>? lists)
            ? lists.Values.SelectMany(_list => _list ?? [])
            : SavedDataHelper.GetFromJson<StringList>(_key).Values ?? [];
        return new([.. ids.OfType<string>()], _value => SavedDataHelper.SetAsJson(_key, new StringList { Values = [.. _value] }));
    }
}
