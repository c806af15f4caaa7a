using System.Diagnostics.CodeAnalysis;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Orvanta.Utils;

/// <summary>Reads a server's JSON into public fields of exactly the same names; the unknown and the null are passed over.</summary>
internal static class ExactJson
{
    public static bool TryRead<T>(string _json, [NotNullWhen(true)] out T? _record, out string _problem) where T : class
    {
        try
        {
            // Texts stay texts, however much they look like dates.
            using var reader = new JsonTextReader(new StringReader(_json)) { DateParseHandling = DateParseHandling.None };
            var document = JObject.Load(reader);
            Prune(document, typeof(T));
            _record = document.ToObject<T>()!;
            _problem = "";
            return true;
        }
        catch (Exception error) when (error is JsonException or FormatException or OverflowException or ArgumentException)
        {
            _record = null;
            _problem = error.Message;
            return false;
        }
    }

    private static void Prune(JToken _token, Type _type)
    {
        if (_token is JArray list && (_type.GetElementType() ?? _type.GenericTypeArguments.FirstOrDefault()) is { } elementType)
        {
            foreach (var element in list.ToArray())
            {
                if (element.Type == JTokenType.Null) element.Remove();
                else Prune(element, elementType);
            }
        }
        else if (_token is JObject record)
        {
            foreach (var member in record.Properties().ToArray())
            {
                if (member.Value.Type != JTokenType.Null && _type.GetField(member.Name) is { } field) Prune(member.Value, field.FieldType);
                else member.Remove();
            }
        }
    }
}
