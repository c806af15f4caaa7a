/*
 * Searches a toy's slots and passes removals on to all of them. The searches go through the list
 * from its start and take the first match, so its order decides which seat fills first. The slots
 * themselves hold the occupants; nothing is cached here.
 */
using System.Diagnostics.CodeAnalysis;
using Zumbloos.Hub.Characters;
using Zumbloos.Hub.Characters.Population;

namespace Zumbloos.Hub.Toys;

/// <summary>A toy's slots, in the order in which they are filled.</summary>
public sealed class ToySlotsController : Component
{
    public required List<SlotBase> slots;

    /// <summary>Every family that some slot takes.</summary>
    public CharacterBaseType AllowedCharacterBaseTypes =>
        slots.Aggregate(default(CharacterBaseType), (_kinds, _slot) => _kinds | _slot.CharacterBaseType);

    public void InjectReferences(AnimalTeleportationHandler _handler)
    {
        // These slots use the handler to fetch a playmate; the other kinds have no need of it.
        foreach (var slot in slots.OfType<DotwingSlot>()) slot.SetAnimalTeleportationHandler(_handler);
    }

    public SlotBase? GetEmptySlotByCharacterType(CharacterBaseType _kind)
    {
        foreach (var slot in slots)
        {
            // HasFlag asks for every bit of the kind. A slot for Zumbloo | Pet takes a Pet, but a
            // slot for Pet alone fails a request for Zumbloo | Pet.
            if (slot.CharacterBaseType.HasFlag(_kind) && !slot.IsOccupied) return slot;
        }

        return null;
    }

    public bool TryGetEmptySlotByCharacterType(CharacterBaseType _kind, [NotNullWhen(true)] out SlotBase? _slot) =>
        (_slot = GetEmptySlotByCharacterType(_kind)) is not null;

    public SlotBase? GetOccupiedSlotOfType(SlotType _type)
    {
        foreach (var slot in slots)
        {
            if (slot.Type == _type && slot.IsOccupied) return slot;
        }

        return null;
    }

    public bool TryGetSlotCharacter(SlotType _type, [NotNullWhen(true)] out CharacterBase? _character) =>
        (_character = GetOccupiedSlotOfType(_type)?.CharacterBase) is not null;

    public bool TryGetCharacterSlot(CharacterBase _character, [NotNullWhen(true)] out SlotBase? _slot) =>
        (_slot = slots.Find(_candidate => _candidate.CharacterBase == _character)) is not null;

    /// <summary>
    /// Counts slots of both types, so a free secondary seat is enough.
    /// </summary>
    public bool IsAnySlotEmpty() => slots.Exists(static _slot => !_slot.IsOccupied);

    /// <summary>
    /// A slot that is empty or already leaving ignores this, and a secondary one drops the
    /// callback, so it runs when a main slot's hop out ends.
    /// </summary>
    public void BeginRemoveAllSlots(Action? _onComplete) => slots.ForEach(_slot => _slot.BeginRemove(_onComplete));

    /// <summary>
    /// Unlike BeginRemove, CustomRemove calls back at once for each slot, whatever its type and
    /// even if empty: two slots give two calls.
    /// </summary>
    public void BeginCustomRemoveAllSlots(Action? _onComplete) => slots.ForEach(_slot => _slot.CustomRemove(_onComplete));

    public void ForceRemoveAllSlots() => slots.ForEach(_slot => _slot.ForceRemove());
}
