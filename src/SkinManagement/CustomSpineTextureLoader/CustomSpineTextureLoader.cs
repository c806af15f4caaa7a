using SkinManagement.Utils;

namespace SkinManagement.CustomSpineTextureLoader;

/// <summary>Loads a rig's pictures when a skeleton is about to show them, and releases those that have gone unused.</summary>
public sealed class CustomSpineTextureLoader(Rig _rig, int _unloadAfterSecondsUnused = 20) : ITextureLoader
{
    public const float IMMEDIATE_UNLOAD_TIME = 1;
    public const bool DEFAULT_AUTO_UNLOAD_ENABLED = false;

    private readonly DefaultTextureLoaderHandler defaultTextureLoaderHandler =
        new(_rig.Path, _unloadAfterSecondsUnused, SpineAssetUtility.GetAtlasName(_rig.Atlas.Name));

    private readonly ItemTextureLoaderHandler itemTextureLoaderHandler = new(_unloadAfterSecondsUnused);
    private readonly Dictionary<string, OwnCopies> skinOverrideMaterialMap = [];

    public bool IsAutoLoadingEnabled { get; set; }
    public bool IsAutoUnloadEnabled { get; set; } = DEFAULT_AUTO_UNLOAD_ENABLED;

    /// <summary>While false, as between two scenes, requests for materials are ignored.</summary>
    public bool IsAutoTextureRequestEnabled { get; set; } = true;

    /// <summary>
    /// The slots whose pictures a skin loads and keeps until the next clear, though they go unshown for long: a creature's emote
    /// shows for a moment now and then, and reading its picture then would take the frame's time.
    /// </summary>
    public IReadOnlySet<string> HeldSlots { get; init; } = new HashSet<string>();

    public void BeginPass()
    {
        if (IsAutoLoadingEnabled) LoadQueued();
    }

    public void OnMaterialNeeded(Material _material, ref Material? _override)
    {
        if (IsAutoTextureRequestEnabled) RequestMaterial(_material, ref _override);
    }

    public void EndPass()
    {
        if (!IsAutoUnloadEnabled) return;
        itemTextureLoaderHandler.CleanupTextures(Time.Delta);
        defaultTextureLoaderHandler.CleanupTextures(Time.Delta);
    }

    public void RequestMaterial(Material? _material, ref Material? _overrideMaterial)
    {
        if (_material is null) return;
        if (_material.MainTexture is null) _overrideMaterial = itemTextureLoaderHandler.RequestMaterial(_material);
        else if (_material.MainTexture == Atlas.Placeholder) _overrideMaterial = defaultTextureLoaderHandler.RequestMaterial(_material);
        else if (IsAutoUnloadEnabled && !defaultTextureLoaderHandler.TryRefreshTimer(_material))
        {
            _overrideMaterial = TryLoadItem(_material);
        }
    }

    public Material? TryLoadItem(Material _material) => itemTextureLoaderHandler.RefreshOrTakeOver(_material);

    public void TriggerTextureLoad()
    {
        LoadQueued();
        EndPass();
    }

    public void TriggerUnloadMaterials()
    {
        defaultTextureLoaderHandler.UpdateTextureTimers(IMMEDIATE_UNLOAD_TIME);
        itemTextureLoaderHandler.UpdateTextureTimers(IMMEDIATE_UNLOAD_TIME);
    }

    public void LoadSkin(Skin _skinToLoad) => LoadSkins([_skinToLoad]);

    public void LoadSkins(IEnumerable<Skin> _skinsToLoad)
    {
        var hasMaterials = false;
        foreach (var skin in _skinsToLoad) hasMaterials |= LoadSkinAttachments(skin);
        if (hasMaterials) TriggerTextureLoad();
    }

    /// <summary>
    /// Asks for every material of the skin, and for those that it shows in the held slots, its own or the rig's default ones, which
    /// are then held; tells whether there was any.
    /// </summary>
    /// <remarks>
    /// A room asks this of every kind that it shows as it is built, so the skin's entries are walked in place into lists kept for the
    /// next skin, and the materials are asked for in the order they come: the skin's own first, then those held that it lacks.
    /// </remarks>
    public bool LoadSkinAttachments(Skin _skinToLoad)
    {
        CollectMaterials(_skinToLoad);
        if (HeldSlots.Count > 0 && IsAutoTextureRequestEnabled) CollectHeldMaterials(_skinToLoad);

        Material? discarded = null;
        foreach (var material in askedMaterials) OnMaterialNeeded(material, ref discarded);
        foreach (var material in heldMaterials)
        {
            if (!askedSet.Contains(material)) OnMaterialNeeded(material, ref discarded);
        }
        foreach (var material in heldMaterials) defaultTextureLoaderHandler.Hold(material);
        return askedMaterials.Count + heldMaterials.Count > 0;
    }

    /// <summary>The picture of one of the rig's pages on its own; it stays loaded until a clear.</summary>
    public Sprite? LoadSprite(string _name) => defaultTextureLoaderHandler.LoadSprite(_name);

    public void UnloadSkin(Skin _skin, IEnumerable<Material>? _overrides) =>
        UnloadMaterials([.. _skin.GetMaterials(), .. _overrides ?? []]);

    public void UnloadMaterials(IEnumerable<Material>? _materials)
    {
        foreach (var material in _materials ?? [])
        {
            defaultTextureLoaderHandler.Unload(material);
            itemTextureLoaderHandler.Unload(material);
        }
    }

    /// <summary>Releases everything, the copies of single skeletons too.</summary>
    public void Clear()
    {
        Clear([]);
        foreach (var skeletonId in skinOverrideMaterialMap.Keys) ClearOverrideMaterials(skeletonId);
        skinOverrideMaterialMap.Clear();
    }

    public void Clear(IEnumerable<Skin> _skinsToKeepLoaded)
    {
        var kept = _skinsToKeepLoaded.SelectMany(_skin => _skin.GetMaterials()).Select(LoadedTextureName).OfType<string>().ToHashSet();
        defaultTextureLoaderHandler.Unload(kept);
        defaultTextureLoaderHandler.ClearToLoadList();
        itemTextureLoaderHandler.Unload(kept);
        itemTextureLoaderHandler.ClearToLoadList();
    }

    /// <summary>
    /// A copy of a material for one skeleton alone, which shares the texture. A copy let go of is taken up again, made like the material
    /// once more: a creature takes copies on at each dip into the water and lets them go as it climbs out.
    /// </summary>
    public Material? CreateOverrideMaterial(Material? _baseMaterial, string _skeletonId)
    {
        if (_baseMaterial is null) return null;
        if (!skinOverrideMaterialMap.TryGetValue(_skeletonId, out var copies)) skinOverrideMaterialMap[_skeletonId] = copies = new();
        if (copies.InUse.TryGetValue(_baseMaterial, out var known)) return known;

        // A first request only queues the texture, so ask again once it is loaded.
        Material? loaded = null;
        RequestMaterial(_baseMaterial, ref loaded);
        TriggerTextureLoad();
        RequestMaterial(_baseMaterial, ref loaded);
        loaded ??= _baseMaterial;
        if (copies.LetGo.Remove(_baseMaterial, out var spare) && spare.TryRecopy(loaded) && MaterialsManager.Instance.TryAddLoadedMaterial(spare, spare.Name))
        {
            return copies.InUse[_baseMaterial] = spare;
        }

        var name = SpineAssetUtility.GetOverrideMaterialName(_baseMaterial.Name, _skeletonId);
        return copies.InUse[_baseMaterial] = MaterialsManager.Instance.GetOrCreateNewMaterial(name, loaded.MainTexture, loaded, name);
    }

    public void ClearOverrideMaterials(string _skeletonId)
    {
        if (!skinOverrideMaterialMap.TryGetValue(_skeletonId, out var copies)) return;
        foreach (var (material, copy) in copies.InUse)
        {
            MaterialsManager.Instance.TryUnloadMaterialAndRelatedTexture(copy.Name, copy.Name);
            copies.LetGo[material] = copy;
        }
        copies.InUse.Clear();
    }

    public IReadOnlyList<string> GetLoadedTextureNames() => defaultTextureLoaderHandler.GetLoadedTextureNames();

    public IReadOnlyList<string> GetLoadedItemTextureNames() => itemTextureLoaderHandler.GetLoadedTextureNames();

    public IReadOnlyList<string> GetOverrideMaterialNames() => [.. skinOverrideMaterialMap.Values.SelectMany(static _copies => _copies.InUse.Values).Select(static _copy => _copy.Name)];

    // What the last skin asked for, kept between calls so that loading a room's kinds allocates nothing for each.
    private readonly List<Material> askedMaterials = [], heldMaterials = [];
    private readonly HashSet<Material> askedSet = [], heldSet = [];
    private readonly HashSet<(int Slot, string Placeholder)> ownHeldPlaces = [];

    /// <summary>The distinct materials of the skin's pages, in the order of its entries and of each stack from the lowest.</summary>
    private void CollectMaterials(Skin _skin)
    {
        askedMaterials.Clear();
        askedSet.Clear();
        heldMaterials.Clear();
        heldSet.Clear();
        foreach (var entry in _skin.Walk()) AddPages(entry.Attachment, askedMaterials, askedSet);
    }

    /// <summary>The materials of what a skin shows in the held slots: its own attachments there, else the rig's default ones.</summary>
    private void CollectHeldMaterials(Skin _skin)
    {
        ownHeldPlaces.Clear();
        foreach (var entry in _skin.Walk())
        {
            if (!IsHeld(entry.Slot)) continue;
            ownHeldPlaces.Add((entry.Slot, entry.Placeholder));
            AddPages(entry.Attachment, heldMaterials, heldSet);
        }
        if (_rig.DefaultSkin is not { } fallback || fallback == _skin) return;
        foreach (var entry in fallback.Walk())
        {
            if (IsHeld(entry.Slot) && !ownHeldPlaces.Contains((entry.Slot, entry.Placeholder))) AddPages(entry.Attachment, heldMaterials, heldSet);
        }
    }

    private bool IsHeld(int _slot) => HeldSlots.Contains(_rig.Slots[_slot].Name);

    private static void AddPages(Attachment? _stack, List<Material> _materials, HashSet<Material> _seen)
    {
        for (var attachment = _stack; attachment?.Page is { } page; attachment = attachment.Over)
        {
            if (_seen.Add(page.Material)) _materials.Add(page.Material);
        }
    }

    private void LoadQueued()
    {
        defaultTextureLoaderHandler.LoadTextures();
        itemTextureLoaderHandler.LoadTextures();
    }

    private string? LoadedTextureName(Material _material) =>
        defaultTextureLoaderHandler.TryGetLoadedMaterialTextureName(_material.Name, out var name)
        || itemTextureLoaderHandler.TryGetLoadedMaterialTextureName(_material.Name, out name) ? name : null;

    /// <summary>One skeleton's copies of the materials it shows, by the material each copies: those in use, and those let go of.</summary>
    private sealed class OwnCopies
    {
        public Dictionary<Material, Material> InUse { get; } = [];

        public Dictionary<Material, Material> LetGo { get; } = [];
    }
}
