namespace Zumbloos.Hub.Toys.Activities.Selection;

/// <summary>The pictures that reskin a selection panel: its frame, its inner field and its three kinds of button.</summary>
public sealed record GrillSpritesUIData(
    Sprite PanelBorderSprite, Sprite PanelInnerSprite, Sprite ConfirmSprite, Sprite CloseSprite, Sprite ArrowSprite);
