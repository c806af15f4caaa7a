namespace Zumbloos.Sound;

/// <summary>The music of one restaurant.</summary>
public sealed class RestaurantAudioData : AudioData
{
    public RestaurantType Restaurant { get; init; }
}
