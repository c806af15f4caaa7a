namespace SkinManagement.MakeUp;

/// <summary>The side of the face that a piece of make-up belongs to.</summary>
public enum FaceDirection
{
    Left = 0,
    Right = 1,
    Front = 2,
}
