namespace Zumbloos.Customization.MakeUp;

/// <summary>The make-up panel's button for one type of make-up.</summary>
public sealed record MakeUpTypeButtonData(MakeUpType Type, Sprite Icon);
