namespace Zumbloos.Customization.MakeUp;

/// <summary>The collection buttons of the make-up panel.</summary>
public sealed record MakeUpCollectionsDataSO(IReadOnlyList<MakeUpCollectionButtonData> CollectionsData);
