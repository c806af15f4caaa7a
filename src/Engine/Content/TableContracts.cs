using System.Reflection;
using System.Runtime.CompilerServices;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Engine.Content;

/// <summary>Holds a table to its C# type: a required member must be there, and an optional parameter has its default.</summary>
internal sealed class TableContracts : DefaultContractResolver
{
    /// <summary>
    /// The contracts of the types read so far. Each table is read once and kept, so they serve only the tables that a scene's build
    /// reads, yet each holds the reflection of every member of its type, and with the library's own keeping below they held 4 to 5 MB
    /// of every scene's managed heap. A change of scene lets them go, and a table read later makes again those that it needs.
    /// </summary>
    public static TableContracts Shared { get; private set; } = new();

    /// <summary>
    /// The library also keeps, for as long as the program runs, whether each member that it has read names a converter of its own,
    /// keyed by the member's reflection; that holds the reflection of every table's type as much as the contracts do. What it forgets
    /// it looks up again at the next read.
    /// </summary>
    private static readonly IDictionary? convertersNamed = typeof(JsonConverter).Assembly
        .GetType("Newtonsoft.Json.Serialization.CachedAttributeGetter`1")?.MakeGenericType(typeof(JsonConverterAttribute))
        .GetField("TypeAttributeCache", BindingFlags.NonPublic | BindingFlags.Static)?.GetValue(null) is { } store
        ? store.GetType().GetField("_concurrentStore", BindingFlags.NonPublic | BindingFlags.Instance)?.GetValue(store) as IDictionary
        : null;

    public static void LetGo()
    {
        Shared = new();
        convertersNamed?.Clear();
    }

    protected override JsonProperty CreateProperty(MemberInfo _member, MemberSerialization _serialization)
    {
        var property = base.CreateProperty(_member, _serialization);
        if (_member.IsDefined(typeof(RequiredMemberAttribute))) property.Required = Required.AllowNull;
        return property;
    }

    /// <summary>Each table is read once, so reflection costs less than compiling an accessor for every member it has.</summary>
    protected override IValueProvider CreateMemberValueProvider(MemberInfo _member) => new ReflectionValueProvider(_member);

    protected override JsonObjectContract CreateObjectContract(Type _type)
    {
        var contract = base.CreateObjectContract(_type);
        var type = Nullable.GetUnderlyingType(_type) ?? _type;
        if (contract.DefaultCreator is not null && !type.IsValueType) contract.DefaultCreator = () => Activator.CreateInstance(type, nonPublic: true)!;
        if (type.GetConstructors() is not [var constructor]) return contract;

        var parameters = constructor.GetParameters();
        if (!parameters.Any(_parameter => _parameter.HasDefaultValue))
        {
            if (contract.CreatorParameters.Count > 0) contract.OverrideCreator = _given => constructor.Invoke(BindingFlags.DoNotWrapExceptions, null, _given, null);
            return contract;
        }

        contract.CreatorParameters.Clear();
        foreach (var parameter in CreateConstructorParameters(constructor, contract.Properties)) contract.CreatorParameters.Add(parameter);
        contract.OverrideCreator = _given => constructor.Invoke(BindingFlags.DoNotWrapExceptions, null, Complete(_given, parameters), null);
        return contract;
    }

    private static object?[] Complete(object?[] _given, ParameterInfo[] _parameters) =>
        [.. _given.Zip(_parameters, (_value, _parameter) => _value ?? (_parameter.HasDefaultValue ? Type.Missing : null))];
}
