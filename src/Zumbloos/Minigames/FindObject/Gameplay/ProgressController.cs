namespace MiniGames.FindObject;

/// <summary>
/// The level's progress: the collectibles still missing, in all and per area, the completion the bar shows, which collectible the
/// next hint reveals, and the tutorial's pop-in. Whether all are found is decided by counts, so that no number of collectibles can
/// leave a level unwinnable by rounding.
/// </summary>
public sealed class ProgressController
{
    public const float MAX_COMPLETION_VALUE = 1;

    private readonly List<Item> remainingCollectiblesList = [];
    private readonly Dictionary<FindObjectAreaType, List<Item>> remainingCollectiblesDictionary = [];
    private readonly List<Item> remainingAreaItemsToHint = [];
    private readonly List<FindObjectAreaType> areaOrder = [];
    private bool isCurrentHintItemSet;

    /// <summary>Chooses a random index below the count; the engine's uniform chance by default.</summary>
    public Func<int, int> random = static _count => Rng.Range(0, _count);

    /// <summary>Whether the level is the game's tutorial; the data manager decides.</summary>
    public Func<bool> isTutorialLevel = static () => MiniGameDataManager.Instance.IsTutorialLevel;

    public float ProgressCompletion { get; private set; }
    public int TotalCollectiblesCount { get; private set; }
    public int CompletedCollectiblesCount { get; private set; }
    public Item? CurrentHintItem { get; private set; }
    public IReadOnlyList<Item> RemainingCollectibles => remainingCollectiblesList;

    /// <summary>Every collectible found.</summary>
    public bool PetsCollected => TotalCollectiblesCount > 0 && CompletedCollectiblesCount >= TotalCollectiblesCount;

    public void Init(IEnumerable<Item> _collectibles)
    {
        remainingCollectiblesList.Clear();
        remainingCollectiblesDictionary.Clear();
        remainingAreaItemsToHint.Clear();
        remainingCollectiblesList.AddRange(_collectibles);
        TotalCollectiblesCount = remainingCollectiblesList.Count;
        CompletedCollectiblesCount = 0;
        ProgressCompletion = 0;
        foreach (var item in remainingCollectiblesList)
        {
            if (!remainingCollectiblesDictionary.TryGetValue(item.AreaType, out var list))
            {
                remainingCollectiblesDictionary[item.AreaType] = list = [];
                areaOrder.Add(item.AreaType);
            }

            list.Add(item);
        }
    }

    public bool IsCollectible(Item _item) => _item.Data.Type == ItemType.Collectible && remainingCollectiblesList.Contains(_item);

    public void CompleteCollectible(Item _item)
    {
        if (!remainingCollectiblesList.Remove(_item)) return;
        CompletedCollectiblesCount++;
        ProgressCompletion = CompletedCollectiblesCount >= TotalCollectiblesCount
            ? MAX_COMPLETION_VALUE
            : (float)CompletedCollectiblesCount / TotalCollectiblesCount;
        remainingAreaItemsToHint.Remove(_item);
        if (remainingCollectiblesDictionary.TryGetValue(_item.AreaType, out var list) && list.Remove(_item) && list.Count == 0)
            remainingCollectiblesDictionary.Remove(_item.AreaType);
    }

    /// <summary>
    /// Chooses the next hint's collectible: the missing ones of the area in view in turn, never the same twice running while another
    /// is missing there, then another area at random once that area's turn is over.
    /// </summary>
    public void PrepareHintCollectible(float _cameraXPos, IReadOnlyDictionary<FindObjectAreaType, Vector2> _areaRanges)
    {
        if (remainingCollectiblesList.Count == 0) return;
        var cameraArea = FindObjectAreaType.Food;
        foreach (var (area, range) in _areaRanges.OrderBy(static _pair => _pair.Value.X))
        {
            if (range.X <= _cameraXPos && _cameraXPos <= range.Y)
            {
                cameraArea = area;
                break;
            }
        }

        var previous = isCurrentHintItemSet ? CurrentHintItem : null;
        bool sameArea = previous is not null && previous.AreaType == cameraArea;
        bool areaChanged = previous is not null && previous.AreaType != cameraArea;
        var chosen = cameraArea;
        if (!remainingCollectiblesDictionary.ContainsKey(cameraArea) || (sameArea && remainingAreaItemsToHint.Count == 0))
        {
            var others = areaOrder.Where(_area => _area != cameraArea && remainingCollectiblesDictionary.ContainsKey(_area)).ToList();
            if (others.Count > 0) chosen = others[random(others.Count)];
            else if (!remainingCollectiblesDictionary.ContainsKey(cameraArea)) chosen = remainingCollectiblesDictionary.Keys.First();
            areaChanged = previous is null || previous.AreaType != chosen;
        }

        if (areaChanged || remainingAreaItemsToHint.Count == 0 || !remainingAreaItemsToHint.All(_item => _item.AreaType == chosen))
        {
            remainingAreaItemsToHint.Clear();
            remainingAreaItemsToHint.AddRange(remainingCollectiblesDictionary[chosen]);
            if (remainingAreaItemsToHint.Count >= 2 && previous is not null) remainingAreaItemsToHint.Remove(previous);
        }

        CurrentHintItem = remainingAreaItemsToHint[random(remainingAreaItemsToHint.Count)];
        remainingAreaItemsToHint.Remove(CurrentHintItem);
        isCurrentHintItemSet = true;
    }

    /// <summary>During a hint only its collectible can be found: every other missing one loses its touch area.</summary>
    public void TogglePetInputExcludingHint(bool _isEnabled)
    {
        foreach (var item in remainingCollectiblesList)
        {
            if (_isEnabled || item != CurrentHintItem) item.Collider.Owner.SetActive(_isEnabled);
        }
    }

    /// <summary>On the tutorial level the collectibles pop in from left to right; the one nearest the middle is the hint's.</summary>
    public bool TryToPlayTutorialSequence(float _centerX, float _duration, Action<Transform>? _onElementStart, Action? _onSequenceComplete)
    {
        if (!isTutorialLevel()) return false;
        var sorted = remainingCollectiblesList.OrderBy(static _item => _item.Transform.Position.X).ToList();
        if (sorted.Count == 0) return false;
        var nearest = sorted.MinBy(_item => MathF.Abs(_centerX - _item.Transform.Position.X))!;
        TutorialItemsScaleSequence([.. sorted.Select(static _item => _item.Transform)], [.. sorted.Select(static _item => _item.InitialLocalScale)],
            _duration, _onElementStart, _onSequenceComplete);
        CurrentHintItem = nearest;
        isCurrentHintItemSet = true;
        if (remainingAreaItemsToHint.Count == 0 && remainingCollectiblesDictionary.TryGetValue(nearest.AreaType, out var list))
            remainingAreaItemsToHint.AddRange(list);
        remainingAreaItemsToHint.Remove(nearest);
        return true;
    }

    public static void TutorialItemsScaleSequence(
        IReadOnlyList<Transform> _transforms, IReadOnlyList<Vector3> _endScales, float _duration, Action<Transform>? _onElementStart,
        Action? _onSequenceComplete)
    {
        if (_transforms.Count == 0 || _transforms.Count != _endScales.Count) return;
        float step = _duration / _transforms.Count;
        Next(0);

        void Next(int _index)
        {
            if (_index >= _transforms.Count)
            {
                _onSequenceComplete?.Invoke();
                return;
            }

            _onElementStart?.Invoke(_transforms[_index]);
            Tween.Scale(_transforms[_index], _endScales[_index], step).OnComplete(() => Next(_index + 1));
        }
    }
}
