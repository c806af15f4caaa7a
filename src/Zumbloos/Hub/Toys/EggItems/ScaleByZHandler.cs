using Zumbloos.Utilities;

namespace Zumbloos.Hub.Toys.EggItems;

/// <summary>Makes a waiting egg breathe, by swinging the depth scale of its picture a little above its own.</summary>
public sealed class ScaleByZHandler
{
    public ScaleByZ? scaleByZ;
    public float scaleSmoothTime = 0.2f;
    public float sinWaveFreq = 4;
    public float sinWaveSize = 0.08f;
    public float startZScale = 1;
    public bool isScalingEnabled = true;

    public void Init()
    {
        if (scaleByZ is not null) startZScale = scaleByZ.scaleMultiplier;
    }

    public void UpdateScaleZ()
    {
        if (!isScalingEnabled || scaleByZ is null) return;
        scaleByZ.scaleMultiplier = startZScale * MathHelper.GetSinewaveCurve(sinWaveFreq, sinWaveSize);
    }

    /// <summary>Switched off, the egg keeps the size it had.</summary>
    public void ToggleHandler(bool _value) => isScalingEnabled = _value;
}
