namespace Zumbloos.Overworld;

/// <summary>A picture of a toy pin and the paler one it wears while another pin of its room is the one to follow.</summary>
public sealed record InactivePinImage(SpriteRenderer Image, Sprite InactiveSprite);
