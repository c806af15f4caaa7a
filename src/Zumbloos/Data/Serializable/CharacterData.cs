/*
 * Stores a CharacterIdentity as two enum values and rebuilds it on demand, so the subtype number
 * survives the cast both ways.
 */
using Newtonsoft.Json;

namespace Zumbloos.Data.Serializable;

/// <summary>The saved record of one special character.</summary>
public sealed class CharacterData()
{
    public CharacterData(CharacterIdentity _identity) : this()
    {
        Type = _identity.Type;
        GlimzDollType = (GlimzDollType)_identity.SubtypeId;
    }

    public CharacterType Type { get; set; } = CharacterType.None;

    /// <summary>
    /// A value of 0 is left out of the JSON, and a missing one reads back as 0.
    /// </summary>
    [JsonProperty(DefaultValueHandling = DefaultValueHandling.Ignore)]
    public GlimzDollType GlimzDollType { get; set; }

    [JsonIgnore]
    public CharacterIdentity Identity => new(Type, (int)GlimzDollType);
}
