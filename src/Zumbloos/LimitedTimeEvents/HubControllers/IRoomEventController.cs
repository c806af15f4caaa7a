namespace Zumbloos.LTE.HubControllers;

/// <summary>Marks the controller that an event puts into a room.</summary>
public interface IRoomEventController;
