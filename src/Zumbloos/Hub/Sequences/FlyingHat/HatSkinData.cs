using Zumbloos.SkinManagement.DefaultSkins;

namespace Zumbloos.Hub.Sequences.FlyingHat;

/// <summary>A world's propeller hat, as the clothes that it puts on a creature.</summary>
public sealed record HatSkinData(string Name, FlyingGameLevelType Level, AdultSpecialClothesSkinType Skin);
