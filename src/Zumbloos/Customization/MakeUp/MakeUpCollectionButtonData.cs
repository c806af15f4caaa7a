namespace Zumbloos.Customization.MakeUp;

/// <summary>One collection button of the make-up panel.</summary>
public sealed record MakeUpCollectionButtonData(MakeUpActivityTypes CollectionType, Sprite DefaultIcon, Sprite SelectedIcon);
