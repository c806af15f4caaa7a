namespace Zumbloos.Hub.Toys.ServiceToys;

/// <summary>A stand with a queue before it, which the room's views, as they come to rest, may have under the buttons.</summary>
public interface IServingStand
{
    /// <summary>Ends the queue at its first place that the view now has under the buttons: whoever waits there or behind walks off.</summary>
    void EndQueueInTheWay();
}
