/*
 * Starts scenes in two ways: by kind, through a map of the room's references, or from a queue,
 * where the first one willing to start is taken. References are added first, since the map is
 * built once and then kept; Initialize clears the running state, and Register then sets scenes up
 * and queues them. Scenes started by kind are tracked in a list and the one from the queue in a
 * single field, and both are released when the scene reports its finish.
 */
using System.Diagnostics.CodeAnalysis;
using Zumbloos.Hub.Characters.Adults;
using Zumbloos.Sound;

namespace Zumbloos.Hub.Sequences;

/// <summary>Knows a room's scripted scenes by kind, and keeps the queue of those that wait for their moment.</summary>
public abstract class SequenceManagerBase<TSequenceType> : Component, ISequenceManager<TSequenceType> where TSequenceType : struct, Enum
{
    /// <summary>
    /// Additions after SequencesMap has first been read are not seen by it.
    /// </summary>
    public List<InternalSequenceRef> sequenceReferences = [];

    /// <summary>
    /// Playing a scene does not take it out, so it can be chosen again whenever it is able to
    /// start.
    /// </summary>
    private readonly List<SequenceHolder> sequences = [];
    /// <summary>
    /// Holds whatever was started by kind, including scenes that are not additive.
    /// </summary>
    private readonly List<SequenceControllerBase> activeAdditiveSequences = [];
    private SequenceHolder? activeSequence;
    private bool isInitialized;

    public event Action<TSequenceType>? FirstAvailableSequenceFinished;

    /// <summary>Built on first use; a later reference of a kind replaces an earlier one.</summary>
    public IReadOnlyDictionary<TSequenceType, SequenceControllerBase> SequencesMap => field ??= sequenceReferences
        .Select(static _reference => (_reference.Type, Live: _reference.TryGetSequence(out var scene) ? scene : null))
        .Where(static _reference => _reference.Live is not null)
        .GroupBy(static _reference => _reference.Type)
        .ToDictionary(static _kind => _kind.Key, static _kind => _kind.Last().Live!);

    /// <summary>
    /// Empties the queue, so it has to come before Register. Until it has run, starting by kind is
    /// refused; the map is left as it is.
    /// </summary>
    public void Initialize()
    {
        sequences.Clear();
        activeAdditiveSequences.Clear();
        activeSequence = null;
        isInitialized = true;
    }

    public void AddNewSequenceReference(TSequenceType _type, SequenceControllerBase _sequence) =>
        sequenceReferences.Add(new(_type, _sequence));

    public void AddSequenceToPendingList(TSequenceType _type, SequenceControllerBase _sequenceController) =>
        sequences.Add(new(_type, _sequenceController));

    /// <summary>
    /// A scene of another type than T counts as not found.
    /// </summary>
    public bool TryGetSequenceController<T>(TSequenceType _sequenceType, [NotNullWhen(true)] out T? _sequenceControllerBase)
        where T : SequenceControllerBase => (_sequenceControllerBase = SequencesMap.GetValueOrDefault(_sequenceType) as T) is not null;

    public bool TryPlaySequence(TSequenceType _sequenceType, AnimalBehaviour? _animal) =>
        TryPlaySequence<SequenceControllerBase>(_sequenceType, out _, _animal);

    public bool TryPlaySequence<T>(
        TSequenceType _sequenceType,
        out T? _sequenceController,
        AnimalBehaviour? _animal = null,
        Action? _sequenceStarted = null,
        Action? _sequenceEnded = null) where T : SequenceControllerBase
    {
        _sequenceController = null;
        if (!isInitialized || !TryGetSequenceController(_sequenceType, out _sequenceController)) return false;

        var scene = _sequenceController;
        // An additive scene skips the check for others. The last condition is the one that really
        // starts the scene, so it must stay behind the refusals.
        if (!scene.CanStartSequence || (!scene.IsAdditive && IsAnySequencePlaying(true)) || !scene.TryPlaySequence(_animal)) return false;

        activeAdditiveSequences.Add(scene);
        scene.AddSequenceCallbacks(OnStarted, OnFinished);
        return true;

        void OnStarted(float _) => _sequenceStarted?.Invoke();

        void OnFinished(float _)
        {
            // A scene outlives its runs, so without this an old caller would be told about later
            // ones as well.
            scene.RemoveSequenceCallbacks(OnStarted, OnFinished);
            activeAdditiveSequences.Remove(scene);
            _sequenceEnded?.Invoke();
        }
    }

    /// <summary>Does not ask whether another scene is playing; the caller does.</summary>
    public bool TryPlayFirstAvailableSequence(out SequenceControllerBase? _sequenceController, Action? _sequenceEnded)
    {
        // The search itself starts scenes: each candidate is tried in queue order, and one that
        // refuses lets the next have its turn. No creature is passed, so a scene that needs one
        // refuses unless it already holds one.
        var started = sequences.Find(_entry =>
            _entry.Controller is { CanStartSequence: true, IsAdditive: false } && _entry.Controller.TryPlaySequence(null));
        _sequenceController = started?.Controller;
        if (started is null) return false;

        activeSequence = started;
        started.Controller.SequenceFinished += OnFinished;
        return true;

        void OnFinished(float _)
        {
            started.Controller.SequenceFinished -= OnFinished;
            // A finish from a scene that is no longer the active one is not announced.
            if (activeSequence != started) return;

            // Cleared before the listeners are told, so that one of them may start the next scene
            // without having it wiped afterwards.
            activeSequence = null;
            FirstAvailableSequenceFinished?.Invoke(started.Type);
            _sequenceEnded?.Invoke();
        }
    }

    public bool IsAnySequencePlaying(bool _checkAdditive) =>
        sequences.Count > 0
        && (activeSequence is { Controller.IsSequencePlaying: true } || (_checkAdditive && activeAdditiveSequences.Count > 0));

    /// <summary>
    /// True for a scene of that kind from either way of starting.
    /// </summary>
    public bool IsSequencePlaying(TSequenceType _sequenceType) =>
        isInitialized
        && SequencesMap.TryGetValue(_sequenceType, out var scene)
        && (activeSequence?.Controller == scene || activeAdditiveSequences.Contains(scene));

    public void TrySkipActiveSequence()
    {
        // Looks only through the queue and skips the first scene that is running there; the click
        // sounds even when none is.
        sequences.Find(_entry => _entry.Controller.IsSequencePlaying)?.Controller.SkipSequence();
        SoundController.Instance.PlayUISound(UISounds.ButtonClick);
    }

    public void ResetSequencesItemsAtPosition(float _xPosition)
    {
        // Scenes at rest are not asked, only queued ones that are running.
        foreach (var (_, scene) in sequences)
        {
            if (scene.IsSequencePlaying) scene.ResetSequencesItemsAtPosition(_xPosition);
        }
    }

    public void UnloadSequencesAssets() => sequences.ForEach(_entry => _entry.Controller.UnloadAssets());

    /// <summary>Sets a scene up and puts it at the end of the queue, if the room has one of that kind.</summary>
    protected void Register<T>(TSequenceType _type, Action<T> _initialize) where T : SequenceControllerBase
    {
        // A room without this kind of scene is normal, and nothing is set up or queued. Otherwise
        // the scene is initialized before it enters the queue, where it could be started.
        if (!TryGetSequenceController<T>(_type, out var scene)) return;

        _initialize(scene);
        AddSequenceToPendingList(_type, scene);
    }

    /// <summary>A scene and its kind.</summary>
    public sealed record SequenceHolder(TSequenceType Type, SequenceControllerBase Controller);

    /// <summary>A scene the room holds for a kind of sequence, named after the kind.</summary>
    public sealed record InternalSequenceRef(TSequenceType Type, SequenceControllerBase Sequence)
    {
        public string Name { get; } = Type.ToString();

        /// <summary>The scene, while it is still alive.</summary>
        public bool TryGetSequence([NotNullWhen(true)] out SequenceControllerBase? _sequence)
        {
            // Asked when the map is built, so a scene destroyed before that is left out of it.
            _sequence = Sequence.IsAlive ? Sequence : null;
            return _sequence is not null;
        }
    }
}
