/*
 * Pairs a ClothType with its timed reactions, as a table entry that DressUpAnimationsData copies
 * and then maps by Type.
 */
namespace Zumbloos.Customization.DressUp;

public sealed partial class DressUpAnimationsData
{
    /// <summary>The reactions to one item of a clothing type.</summary>
    public sealed class ClothTypeAnimations
    {
        public string name = "";
        public ClothType type;
        public List<AnimationWithSoundTime> timedAnimations = [];

        public ClothTypeAnimations()
        {
        }

        public ClothTypeAnimations(ClothTypeAnimations _other)
        {
            name = _other.name;
            type = _other.type;
            // The list is shared with the source entry, not copied, so adding to one changes both.
            timedAnimations = _other.timedAnimations;
        }

        public ClothType Type => type;

        public IReadOnlyList<AnimationWithSoundTime> Animations => timedAnimations;
    }
}
