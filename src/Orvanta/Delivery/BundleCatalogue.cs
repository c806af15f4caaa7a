namespace Orvanta.Delivery;

/// <summary>Knows the content folders behind each bundle name, and the one owner of what is loaded under that name.</summary>
public static class BundleCatalogue
{
    private static readonly Dictionary<string, ContentBundle> owners = [];

    public static IReadOnlyDictionary<string, string[]> Folders =>
        ContentBundle.BuiltIn.Table<Dictionary<string, string[]>>("delivery/bundles");

    public static ContentBundle Get(string _name) => owners.TryGetValue(_name, out var owner) ? owner : owners[_name] = new(_name);

    public static bool IsInstalled(string _name) =>
        Folders.TryGetValue(_name, out var folders) && folders.All(_folder => Directory.Exists(Path.Combine(ContentFiles.Root, _folder)));

    /// <summary>Frees what was loaded under names that nobody holds a delivery of.</summary>
    public static void ReleaseUndelivered()
    {
        foreach (var (name, owner) in owners)
        {
            if (!AssetDelivery.Loaded(name)) owner.Unload();
        }
    }
}
