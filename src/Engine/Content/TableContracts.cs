using System.Reflection;
using System.Runtime.CompilerServices;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Engine.Content;

/// <summary>Holds a table to its C# type: a required member must be there, and an optional parameter has its default.</summary>
internal sealed class TableContracts : DefaultContractResolver
{
    public static TableContracts Shared { get; } = new();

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
