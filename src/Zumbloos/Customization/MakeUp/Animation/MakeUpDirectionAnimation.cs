using Newtonsoft.Json;
using SkinManagement.MakeUp;
using Zumbloos.Animation;

namespace Zumbloos.Customization.MakeUp;

/// <summary>The face a creature pulls while one side of it is made up.</summary>
public sealed record MakeUpDirectionAnimation(
    [property: JsonProperty("faceDirection")] FaceDirection Direction,
    [property: JsonProperty("animationReference")] string Clip)
{
    public Clip Animation => CreatureRigs.Adult.Clip(Clip);
}
