namespace SkinManagement.MakeUp;

/// <summary>How a type of make-up is put on: painted in one of three ways, or faded in whole.</summary>
public enum MakeUpApplyMode
{
    Paint = 0,
    EyelashesPaint = 1,
    FadeIn = 2,
    BlushPaint = 3,
}
