namespace Zumbloos.Transitions.CarTransition;

/// <summary>What the running event is given to dress the car ride.</summary>
public sealed record CarTransitionEventControllerSettings(ICarTransitionController Controller, CarTransitionBackgroundLoader BackgroundLoader);
