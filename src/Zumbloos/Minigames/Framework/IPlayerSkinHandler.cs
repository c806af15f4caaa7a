namespace Zumbloos.Minigames.Framework;

/// <summary>A scene's controller that knows which creature the player plays with.</summary>
public interface IPlayerSkinHandler
{
    PlayerSkinHandler PlayerSkinHandler { get; }
}
