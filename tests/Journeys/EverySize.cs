using System.Reflection;
using Xunit.Sdk;

namespace Journeys;

/// <summary>
/// The three window shapes every scene must look finished at: a tablet's 4:3, a laptop's 16:9 and a wide monitor's 21:9. A theory
/// marked with it runs once at each size, or, given values, once for each value at each size, the size passed last.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class EverySizeAttribute(params object[] _each) : DataAttribute
{
    public static readonly string[] Sizes = ["1024x768", "1280x720", "2560x1080"];

    public override IEnumerable<object[]> GetData(MethodInfo _test) => _each.Length == 0
        ? Sizes.Select(static _size => new object[] { _size })
        : _each.SelectMany(static _value => Sizes.Select(_size => new[] { _value, _size }));

    /// <summary>Each of the values at each size, for a theory whose values come from a table.</summary>
    public static TheoryData<T, string> Of<T>(IEnumerable<T> _each)
    {
        var cases = new TheoryData<T, string>();
        foreach (var value in _each)
        {
            foreach (string size in Sizes) cases.Add(value, size);
        }

        return cases;
    }
}
