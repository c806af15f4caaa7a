namespace Zumbloos.Customization.MakeUp;

/// <summary>A collection of make-up tools.</summary>
public enum MakeUpActivityTypes
{
    Regular = 0,
    Shop = 1,
}
