namespace Zumbloos.Customization.DressUp;

public sealed partial class DressUpAnimationsData
{
    /// <summary>The reactions to a set, or to a tap, for one style of clothes.</summary>
    public sealed class StyleTypeAnimations
    {
        public string name = "";
        public ClothStyleType type;
        public List<AnimationWithSoundTime> timedAnimations = [];

        private List<AnimationWithSoundTime>? finalTimedAnimations;

        public StyleTypeAnimations()
        {
        }

        /// <summary>Shares the other's list: additions go to <see cref="Animations"/> only.</summary>
        public StyleTypeAnimations(StyleTypeAnimations _other)
        {
            name = _other.name;
            type = _other.type;
            timedAnimations = _other.timedAnimations;
        }

        public ClothStyleType Type => type;

        public IReadOnlyList<AnimationWithSoundTime> Animations => finalTimedAnimations ??= [.. timedAnimations];

        public void AddAnimations(IEnumerable<AnimationWithSoundTime> _animations) => finalTimedAnimations = [.. Animations, .. _animations];
    }
}
