using Zumbloos.Hub.Characters.Adults;

namespace Zumbloos.Hub.Sequences;

/// <summary>Starts a room's scripted scenes, by kind or from its queue.</summary>
public interface ISequenceManager<TSequenceType> where TSequenceType : struct, Enum
{
    event Action<TSequenceType>? FirstAvailableSequenceFinished;

    /// <summary>Must come before the manager's first lookup.</summary>
    void AddNewSequenceReference(TSequenceType _type, SequenceControllerBase _sequence);

    /// <summary>Hands out the scene that it found, also when that refuses to start.</summary>
    bool TryPlaySequence<T>(
        TSequenceType _sequenceType,
        out T? _sequenceController,
        AnimalBehaviour? _animal = null,
        Action? _sequenceStarted = null,
        Action? _sequenceEnded = null) where T : SequenceControllerBase;

    bool TryPlayFirstAvailableSequence(out SequenceControllerBase? _sequenceController, Action? _sequenceEnded);

    bool IsAnySequencePlaying(bool _checkAdditive);

    bool IsSequencePlaying(TSequenceType _sequenceType);

    void ResetSequencesItemsAtPosition(float _xPosition);
}
