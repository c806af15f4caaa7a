using Zumbloos.Customization.DressUp;

namespace Zumbloos.Hub.Toys.Wardrobe;

/// <summary>The wardrobe as drawn: its inside, behind whoever stands in it, and the frame and doors before them.</summary>
public sealed record WardrobeLook(SkeletonView Skeleton, WardrobeAnimationsData Animations, SceneObject Inside);
