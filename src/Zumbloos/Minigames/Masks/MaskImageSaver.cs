/*
 * Gives ImageSaverBase the path, size limit and texture names for saving a creature's mask, and
 * passes the finished texture to AnimalsMasksManager.
 */
using Zumbloos.Hub.Characters.Looks;
using Zumbloos.Minigames;

namespace MiniGames.Masks;

/// <summary>Saves the decorated mask, as the picture camera frames it, as the creature's mask file; the rooms show it at once.</summary>
public sealed class MaskImageSaver : ImageSaverBase
{
    public const int MAX_MASK_SIZE = 1024;
    public const string SAVED_MASK_NAME = "/Hat";

    public AnimalTypes animalType;

    /// <summary>
    /// Call this before saving: the file path and the texture's registration both depend on
    /// animalType.
    /// </summary>
    public void SetData(AnimalTypes _animalType, int _imageWidth, int _imageHeight)
    {
        animalType = _animalType;
        SetImageDimensions(_imageWidth, _imageHeight);
    }

    protected override int MaxTextureSize => MAX_MASK_SIZE;

    protected override string ImageFilePath => AnimalsMasksManager.GetAnimalMaskPath(animalType);

    protected override string RuntimeTextureName => "MaskSaveTexture";

    protected override string RenderTextureName => "MaskSaveRenderTexture";

    protected override RuntimeTextureCommand RuntimeTextureAction => RuntimeTextureCommand.ApplyChanges;

    protected override void ApplyChangesToRuntimeTexture(Texture _texture)
    {
        // The base applies its changes first, so the manager receives the texture after that step,
        // under the same creature as the file.
        base.ApplyChangesToRuntimeTexture(_texture);
        AnimalsMasksManager.Instance.AddAnimalMaskTexture(animalType, _texture);
    }
}
