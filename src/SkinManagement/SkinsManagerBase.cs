using System.Diagnostics.CodeAnalysis;
using SkinManagement.Utils;

namespace SkinManagement;

/// <summary>
/// Hands out a rig's plain skins and keeps two kinds of copies of them: a customization skin for each type, which carries what it wears,
/// and custom skins under names that the callers choose, for a look that will not last.
/// </summary>
public abstract class SkinsManagerBase<T> : ScriptableSingleton<T>, ISkinsManager where T : SkinsManagerBase<T>, new()
{
    public const string CUSTOM_SKIN_DEFAULT_NAME = "CustomSkin";
    public const string CUSTOMIZATION_SKIN_DEFAULT_NAME = "CustomizationSkin";

    // A type without a plain skin is kept as null, so that it is reported only once.
    private readonly Dictionary<string, Skin?> customSkinsCache = [];
    private readonly Dictionary<string, Skin?> customizationSkinsCache = [];

    // A look that does not last is put on again and again, a party hat on every guest of every party, so a custom skin that is let
    // go keeps its table for the next one of its name.
    private readonly Dictionary<string, Skin> spareCustomSkins = [];

    public abstract Rig SkeletonDataAsset { get; }

    public abstract bool TryGetSkinName(string _skinType, out string _skinName);

    public string GetSkinName(string _skinType) => TryGetSkinName(_skinType, out var name) ? name : "";

    public bool TryGetSkinByName(string _skinName, [NotNullWhen(true)] out Skin? _skin)
    {
        _skin = SkeletonDataAsset.FindSkin(_skinName);
        if (_skin is null) Log.Error($"Skin not found: {_skinName}");
        return _skin is not null;
    }

    public bool TryGetSkinByType(string _skinType, [NotNullWhen(true)] out Skin? _skin) =>
        TryGetSkinByName(GetSkinName(_skinType), out _skin);

    public Skin? CreateCustomSkin(string _skinType, string _customName) =>
        TryGetSkinByType(_skinType, out var plain) ? plain.Copy(_customName) : null;

    public Skin? GetCustomizationSkin(string _skinType) =>
        TryGetCustomizationSkin(_skinType, out var skin) ? skin : CreateAndAddCustomizationSkin(_skinType);

    public Skin? CreateAndAddCustomizationSkin(string _skinType) =>
        customizationSkinsCache[_skinType] = CreateCustomSkin(_skinType, CUSTOMIZATION_SKIN_DEFAULT_NAME);

    public bool TryGetCustomizationSkin(string _skinType, out Skin? _skin) => customizationSkinsCache.TryGetValue(_skinType, out _skin);

    public bool IsCustomizationSkinUsed(string _skinType) => customizationSkinsCache.ContainsKey(_skinType);

    public void RemoveCustomizationSkin(string _skinType)
    {
        if (customizationSkinsCache.Remove(_skinType, out var skin)) skin?.Clear();
    }

    /// <summary>The type's customization skin, or else its plain one.</summary>
    public Skin? GetAnySkin(string _skinType)
    {
        if (TryGetCustomizationSkin(_skinType, out var skin) || TryGetSkinByType(_skinType, out skin)) return skin;
        Log.Warning($"Skin not found: {_skinType}");
        return null;
    }

    public IReadOnlyList<Skin?> GetAnySkins(IReadOnlyList<string> _skinTypes) => [.. _skinTypes.Select(GetAnySkin)];

    /// <summary>A custom skin is known by its name alone: only the first request decides what it is a copy of.</summary>
    public Skin? GetCustomSkin(string _baseSkinType, bool _useCustomizationSkinAsBase, string _customSkinName)
    {
        if (TryGetCustomSkin(_customSkinName, out var known)) return known;
        var dressed = _useCustomizationSkinAsBase ? customizationSkinsCache.GetValueOrDefault(_baseSkinType) : null;
        var source = dressed ?? (TryGetSkinByType(_baseSkinType, out var plain) ? plain : null);
        return customSkinsCache[_customSkinName] = source is null ? null : Refilled(_customSkinName, source) ?? source.Copy(_customSkinName);
    }

    /// <summary>The spare skin of the name, made a copy of the source again; none if there is none that shares the source's colours.</summary>
    private Skin? Refilled(string _customSkinName, Skin _source)
    {
        if (!spareCustomSkins.Remove(_customSkinName, out var spare) || !Equals(spare.Variables, _source.Variables)) return null;
        spare.Add(_source);
        return spare;
    }

    public bool TryGetCustomSkin(string _customSkinName, out Skin? _skin) => customSkinsCache.TryGetValue(_customSkinName, out _skin);

    public void AppendSkinToCustomSkin(string _customSkinName, string _skinToAppendName)
    {
        if (TryGetSkinByName(_skinToAppendName, out var appended)) customSkinsCache.GetValueOrDefault(_customSkinName)?.Add(appended);
    }

    public Skin? RemoveSkinFromCustomSkin(string _customSkinName, string _skinToRemoveName)
    {
        if (TryGetSkinByName(_skinToRemoveName, out var removed))
        {
            customSkinsCache.GetValueOrDefault(_customSkinName).TryRemoveItemFromSkin(removed);
        }
        return removed;
    }

    public void RemoveCustomSkin(string _customSkinName)
    {
        if (!customSkinsCache.Remove(_customSkinName, out var skin) || skin is null) return;
        skin.Clear();
        spareCustomSkins[_customSkinName] = skin;
    }

    public void ClearCustomSkins()
    {
        foreach (var skin in customSkinsCache.Values) skin?.Clear();
        customSkinsCache.Clear();
        spareCustomSkins.Clear();
    }

    public IReadOnlyList<string> GetCustomAndCustomizationSkinNames() => [.. customSkinsCache.Keys, .. customizationSkinsCache.Keys];
}
