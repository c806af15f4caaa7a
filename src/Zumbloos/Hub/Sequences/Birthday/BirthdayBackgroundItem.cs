using Zumbloos.Hub.Sequences.Celebrations;
using Zumbloos.Utilities;

namespace Zumbloos.Hub.Sequences.Birthday;

/// <summary>A decoration that appears behind one kind of party.</summary>
public abstract class BirthdayBackgroundItem : Component
{
    public required CelebrationTypes Type { get; init; }

    public virtual void Show(float _xPosition)
    {
        Transform.SetPosX(_xPosition);
        Owner.SetActive(true);
    }

    public virtual void Hide() => Owner.SetActive(false);
}
