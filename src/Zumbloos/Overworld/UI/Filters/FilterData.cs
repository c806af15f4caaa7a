using Zumbloos.Data;

namespace Zumbloos.Overworld;

/// <summary>A filter's button as the chosen-filter view copies it: its place, its size, its picture and its progress.</summary>
public sealed class FilterData(FilterType _filterType, Vector3 _buttonPosition, Vector2 _buttonSize, Sprite? _buttonSprite, ProgressData _progressData)
{
    public FilterType FilterType { get; } = _filterType;
    public Vector3 ButtonPosition { get; } = _buttonPosition;
    public Vector2 ButtonSize { get; } = _buttonSize;
    public Sprite? ButtonSprite { get; } = _buttonSprite;
    public ProgressData ProgressData { get; set; } = _progressData;
}
