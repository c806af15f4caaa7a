using Zumbloos.Animation;

namespace Zumbloos.Data.Characters;

/// <summary>The cat's clips, which are among those common to all characters.</summary>
public sealed class CatAnimationsData(Rig _rig) : CharacterAnimationsData(_rig);
