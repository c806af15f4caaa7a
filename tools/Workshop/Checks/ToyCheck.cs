using System.Collections;
using System.Reflection;
using Zumbloos.Area.Mall;
using Zumbloos.Area.Orangery;
using Zumbloos.Data.Toys;
using Zumbloos.Hub.Rooms.Main;
using Zumbloos.Hub.Rooms.Second;
using Zumbloos.Hub.Toys;

namespace Workshop.Checks;

/// <summary>
/// Finds the toys of the catalogue whose load path no template answers, which a room would only find when it unlocks them, and those
/// of a house room that stand beyond its ends, where no camera reaches them or their boxes.
/// </summary>
internal static class ToyCheck
{
    public static int Run() => ContentCheck.Each(ToysIn(AllRoomToysDataHolder.Load()).Distinct(), _toy =>
    {
        if (!ToyTemplates.All.ContainsKey(_toy.LoadPath))
            Log.Error($"catalogues/toys.json: {NameOf(_toy)} loads '{_toy.LoadPath}', which no toy template builds.");

        var area = _toy.RoomArea.ToString();
        var ends = area.StartsWith("MainRoom", StringComparison.Ordinal) ? (MainRoomScenery.LEFT_END, MainRoomScenery.RIGHT_END)
            : area.StartsWith("Second", StringComparison.Ordinal) ? (SecondRoomScenery.LEFT_END, SecondRoomScenery.RIGHT_END)
            : area.StartsWith("Orangery", StringComparison.Ordinal) ? (OrangeryScenery.LEFT_END, OrangeryScenery.RIGHT_END)
            : area.StartsWith("Mall", StringComparison.Ordinal) ? (MallScenery.LEFT_END, MallScenery.RIGHT_END)
            : ((float, float)?)null;
        if (ends is var (left, right) && (_toy.ToyPosition.X < left || _toy.ToyPosition.X > right))
            Log.Error($"catalogues/toys.json: {NameOf(_toy)} stands at x {_toy.ToyPosition.X}, past the ends {left} and {right}.");
    }, NameOf);

    private static string NameOf(ToyDataBase _toy) => $"{_toy.GetType().GetProperty("ToyType")?.GetValue(_toy) ?? _toy.ToyNumber}";

    /// <summary>Every toy anywhere under a table, in its lists, dictionaries and records.</summary>
    public static IEnumerable<ToyDataBase> ToysIn(object? _value, HashSet<object>? _seen = null)
    {
        _seen ??= [];
        if (_value is null or string || _value.GetType().IsPrimitive || _value.GetType().IsEnum) yield break;
        if (!_value.GetType().IsValueType && !_seen.Add(_value)) yield break;

        if (_value is ToyDataBase toy)
        {
            yield return toy;
            yield break;
        }

        var parts = _value is IEnumerable items ? items.Cast<object?>()
            : IsOfTheGame(_value.GetType()) ? PropertiesOf(_value)
            : [];
        foreach (var toyInside in parts.SelectMany(_part => ToysIn(_part, _seen))) yield return toyInside;
    }

    private static bool IsOfTheGame(Type _type) =>
        _type.Assembly == typeof(ToyDataBase).Assembly || (_type.IsGenericType && _type.GetGenericTypeDefinition() == typeof(KeyValuePair<,>));

    private static IEnumerable<object?> PropertiesOf(object _value) =>
        from property in _value.GetType().GetProperties(BindingFlags.Public | BindingFlags.Instance)
        where property.GetIndexParameters().Length == 0
        select property.GetValue(_value);
}
