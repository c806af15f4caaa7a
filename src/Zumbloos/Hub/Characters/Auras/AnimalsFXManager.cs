/*
 * Keeps two tables: a static one, shared by all instances, that says which effect a kind of
 * creature has, and one per instance with the effects now on show. AddAnimalFX looks the kind up
 * in the first, checks the scene, builds the effect under the given parent and notes it in the
 * second, where the sorting and removal calls find it. Changing an assignment does not touch an
 * effect already on show; it has to be removed and added again.
 */
using Zumbloos.Utilities;

namespace Zumbloos.Hub.Characters.Auras;

/// <summary>Knows which kinds of creature have a lasting effect, and puts it on them in the scenes where it shows.</summary>
public sealed class AnimalsFXManager : Component
{
    private static readonly Dictionary<AnimalTypes, AnimalFXType> assignedAnimalFx =
        new() { [AnimalTypes.Super] = AnimalFXType.SuperZumbFX };

    public IReadOnlyList<AnimalFXData> animalEffects = AuraTemplates.All;

    /// <summary>
    /// Keyed by kind, so one instance shows at most one effect per kind.
    /// </summary>
    private readonly Dictionary<AnimalTypes, AnimalFX> animalsWithFX = [];

    /// <summary>The lasting effects.</summary>
    public enum AnimalFXType
    {
        SuperZumbFX,
        DarkWingsFX,
        IceWingsFX,
        LeafWingsFX,
        SkyWingsFX,
    }

    public static void AssignFXToAnimal(AnimalTypes _type, AnimalFXType _fx) => assignedAnimalFx[_type] = _fx;

    public static void RemoveAssignedFX(AnimalTypes _type) => assignedAnimalFx.Remove(_type);

    public static void ResetAssignedFX()
    {
        // Clearing drops the entry for Super too, so it is put back to match the starting table.
        assignedAnimalFx.Clear();
        AssignFXToAnimal(AnimalTypes.Super, AnimalFXType.SuperZumbFX);
    }

    /// <summary>
    /// On false the out value is just the enum's default, SuperZumbFX, so callers must check the
    /// result first.
    /// </summary>
    public static bool AnimalHasFXApplied(AnimalTypes _type, out AnimalFXType _fxType) => assignedAnimalFx.TryGetValue(_type, out _fxType);

    public AnimalFXData? GetFXForAnimal(AnimalTypes _type) => AnimalHasFXApplied(_type, out var fx) ? Find(fx) : null;

    public void AddAnimalFX(AnimalTypes _type, Transform _parent)
    {
        if (animalsWithFX.ContainsKey(_type) || GetFXForAnimal(_type) is not { } data) return;
        var scene = SceneHelper.GetCurrentScene();
        // In the two make-up scenes a Super creature shows SuperZumbFX whatever it is assigned; if
        // that effect is not in the list, the assigned one stays.
        if (_type == AnimalTypes.Super && scene is Scenes.MakeUp or Scenes.MallMakeUp) data = Find(AnimalFXType.SuperZumbFX) ?? data;
        // Where the effect does not show, nothing is noted, so a later call in another scene can
        // still add it.
        if (data.VisibleInScenes.Contains(scene)) animalsWithFX[_type] = _parent.Owner.AddChild(data.GetFXPrefab(scene)());
    }

    public void RemoveAnimalFX(AnimalTypes _type)
    {
        if (animalsWithFX.Remove(_type, out var fx)) fx.Owner.Destroy();
    }

    /// <summary>
    /// Does nothing for a kind that has no effect on show.
    /// </summary>
    public void SetFXSortingOrder(AnimalTypes _type, int _order) => animalsWithFX.GetValueOrDefault(_type)?.SetSortingOrder(_order);

    private AnimalFXData? Find(AnimalFXType _type) => animalEffects.FirstOrDefault(_effect => _effect.Type == _type);

    /// <summary>One lasting effect: how it is built, and where it shows.</summary>
    public sealed record AnimalFXData(AnimalFXType Type, Func<AnimalFX> Template, IReadOnlyList<Scenes> VisibleInScenes)
    {
        public IReadOnlyList<AnimalFXSceneOverride> Overrides { get; init; } = [];

        /// <summary>
        /// An override for the scene wins; without one, the effect's own template is used.
        /// </summary>
        public Func<AnimalFX> GetFXPrefab(Scenes _scene) =>
            Overrides.FirstOrDefault(_other => _other.Scene == _scene)?.Template ?? Template;
    }

    /// <summary>Another look for an effect in one scene.</summary>
    public sealed record AnimalFXSceneOverride(Scenes Scene, Func<AnimalFX> Template);
}
