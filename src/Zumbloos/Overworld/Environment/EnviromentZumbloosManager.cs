using Zumbloos.Services.SavedDataRepository;

namespace Zumbloos.Overworld;

/// <summary>
/// Gives each decorative creature of the map a different kind among the player's grown creatures, from the end of the saved
/// list backwards, and hides the creatures that no kind is left for. Nothing of it is saved.
/// </summary>
public sealed class EnviromentZumbloosManager : Component
{
    /// <summary>Creatures that the scene itself lists; they are given their kinds first.</summary>
    public List<SceneObject> enromentZumbloos = [];

    /// <summary>Where the grown kinds come from; the save, unless told otherwise.</summary>
    public Func<IReadOnlyList<AnimalTypes>> adultKinds = static () =>
        CharactersSavedDataModule.Animals.GetAnimalsOfLifeType(AnimalLifeTypes.Adult);

    private bool isInitialized;
    private List<AnimalTypes> availableZumblooTypes = [];

    public IReadOnlyList<AnimalTypes> AvailableZumblooTypes => availableZumblooTypes;

    public void SetupZumbloo(IEnviromentZumbloo _zumbloo)
    {
        TryInitialize();
        Give(_zumbloo);
    }

    protected override void OnStart() => TryInitialize();

    private void TryInitialize()
    {
        if (isInitialized) return;

        isInitialized = true;
        availableZumblooTypes = [.. adultKinds()];
        foreach (var listed in enromentZumbloos)
        {
            if (listed.Get<IEnviromentZumbloo>() is { } zumbloo) Give(zumbloo);
        }
    }

    private void Give(IEnviromentZumbloo _zumbloo)
    {
        if (availableZumblooTypes.Count == 0)
        {
            _zumbloo.SetObjectActive(false);
            return;
        }

        var type = availableZumblooTypes[^1];
        availableZumblooTypes.RemoveAt(availableZumblooTypes.Count - 1);
        _zumbloo.SetObjectActive(true);
        _zumbloo.SetZumblooSkin(type);
    }
}
