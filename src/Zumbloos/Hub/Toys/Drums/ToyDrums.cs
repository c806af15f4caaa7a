/*
 * Adds pets to the xylophone's play: they are called when a drummer is accepted and sent back on
 * either way of leaving. Each note plays its drum's hit clip and makes one pet jump that is not
 * jumping already.
 */
using Zumbloos.Area.Mall;
using Zumbloos.Hub.Characters;
using Zumbloos.Utilities;

namespace Zumbloos.Hub.Toys.Drums;

/// <summary>The instrument to which the drummer brings its pets; every beat makes one of them jump.</summary>
public sealed class ToyDrums : ToyXylophone
{
    private const float PET_JUMP_HEIGHT = 0.5f;
    private const float PET_JUMP_TIME = 0.5f;

    public required ToyPetHandler toyPetHandler;

    /// <summary>
    /// Places of the pets in mid-jump, oldest first. Each jump is given the same time, so the first
    /// one in is also the first to finish.
    /// </summary>
    private readonly Queue<int> petsInAnimationIds = [];

    public override void InjectReferences(UnlockableItemSettingsBase _settings)
    {
        base.InjectReferences(_settings);
        toyPetHandler.InjectReferences(_settings.PetsManager, _settings.PetBedManager);
    }

    public override void BeginRemove()
    {
        base.BeginRemove();
        toyPetHandler.TryReturnPets();
    }

    public override void TryForceRemove()
    {
        base.TryForceRemove();
        toyPetHandler.TryReturnPets();
    }

    protected override bool BeginEquip(CharacterBase _character, SlotBase _slot)
    {
        if (!base.BeginEquip(_character, _slot)) return false;
        toyPetHandler.TryGetPetsAndSendToToy(_character);
        return true;
    }

    protected override void OnNotePlay(InstrumentNote _note)
    {
        // The base ignores notes unless a drummer is seated, but the hit clip below plays for
        // every note.
        base.OnNotePlay(_note);
        _note.Owner.Get<ClipAnimator>()?.Play("Hit");
        // With three pets and place 1 in the air, the choice is between 0 and 2; with all of them
        // up, the beat moves none.
        var resting = Enumerable.Range(0, toyPetHandler.PetsInToy).Except(petsInAnimationIds).ToList();
        if (resting.Count == 0) return;

        int index = resting.GetRandomItemFromList();
        petsInAnimationIds.Enqueue(index);
        if (toyPetHandler.GetPet(index) is { } pet) pet.PlayJumpSequence(PET_JUMP_HEIGHT, PET_JUMP_TIME, Rng.Chance(0.5f));
        else Log.Error($"Could not get pet with id {index}");
        // Runs even when no pet was found, so each place queued is taken out once.
        CallLater(PET_JUMP_TIME, DequeueFinishedPet);
    }

    private void DequeueFinishedPet() => petsInAnimationIds.Dequeue();
}
