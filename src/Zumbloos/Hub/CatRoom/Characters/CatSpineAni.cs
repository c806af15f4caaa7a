using Zumbloos.Animation;

namespace Zumbloos.Area.CatRoom;

/// <summary>One of the cat's clips, on the track that the clip was written for.</summary>
public sealed class CatSpineAni(Clip? _refAni) : SpineAniBase<CatAnimTrack>(_refAni, (CatAnimTrack)(_refAni?.Track ?? 0));
