namespace Zumbloos.Area.CatRoom;

/// <summary>One of the cat room's toys on the cat house: shown small once it is won, wrapped in gift paper until then.</summary>
public sealed record CatRoomGift(CatRoomToys Type, SceneObject Toy, SpriteRenderer GiftImage);
