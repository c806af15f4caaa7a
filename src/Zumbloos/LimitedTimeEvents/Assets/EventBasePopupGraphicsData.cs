namespace Zumbloos.LTE;

/// <summary>The buttons that an event dresses its popups in.</summary>
public sealed record EventBasePopupGraphicsData(Sprite OkButtonSprite, Sprite CloseButtonSprite);
