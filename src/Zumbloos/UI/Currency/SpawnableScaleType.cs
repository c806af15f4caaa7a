namespace Zumbloos.UI.Currency;

/// <summary>How a flying icon appears before it sets off.</summary>
public enum SpawnableScaleType
{
    None,
    ScaleFromZero,
    ScaleFromInitial,
    ScaleInFullScreen,
}
