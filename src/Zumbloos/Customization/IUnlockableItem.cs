namespace Zumbloos.Customization;

/// <summary>A piece of clothing or a make-up tool that may have to be earned first.</summary>
public interface IUnlockableItem
{
    CustomizationItemUnlockType UnlockType { get; }
}
