namespace Zumbloos.LTE;

/// <summary>A reward of a plushie.</summary>
public class PlushieRewardData : EventRewardDataBase
{
    public PlushieType plushieType;

    public PlushieType PlushieType => plushieType;
}

/// <summary>A reward pack of a creature's egg with a plushie to match; only the plushie tells whether it was given.</summary>
public sealed class EventPlushiePackRewardData : PlushieRewardData
{
    public AnimalTypes animalType;

    public AnimalTypes AnimalType => animalType;
}
