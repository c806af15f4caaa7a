namespace Engine.Skeletons;

/// <summary>What a clip can move on a bone, a slot or an object.</summary>
internal enum PoseChannel
{
    X,
    Y,
    Rot,
    Skew,
    Sx,
    Sy,
    Squash,
    Layer,
    Red,
    Green,
    Blue,
    Alpha,
}
