namespace Zumbloos.Customization.MakeUp;

/// <summary>The band that opens the section of one tool collection in the make-up grid.</summary>
public sealed class MakeUpItemSectionSeparator : ItemSectionSeparatorBase<MakeUpActivityTypes>;
