namespace Orvanta.RadoRovezPackage;

/// <summary>Keeps a mandatory event in the save as it was first sent, until the service has accepted it.</summary>
internal static class EventCache
{
    public static string TryGetCachedEvent(RadoRovezEvent _event)
    {
        if (SavedData.GetJSON(KeyOf(_event)) is { Length: > 0 } kept) return kept;

        var json = _event.ToJson();
        SavedData.SetJSON(KeyOf(_event), json);
        return json;
    }

    public static void Forget(RadoRovezEvent _event) => SavedData.DeleteKey(KeyOf(_event));

    private static string KeyOf(RadoRovezEvent _event) => $"orva_rovez_cached_event_{_event.eventName}";
}
