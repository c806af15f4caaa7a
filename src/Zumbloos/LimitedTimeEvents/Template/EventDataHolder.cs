namespace Zumbloos.LTE.Template;

/// <summary>The starting event's settings, with nothing of its own.</summary>
public sealed class EventDataHolder : EventDataHolderBase;
