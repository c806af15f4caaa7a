using Zumbloos.GrowingSystem;

namespace Zumbloos.Area.Orangery;

/// <summary>Starts the bar's test scene: the panel up with every crop, and the sample glasses filled and shown.</summary>
public sealed class CocktailBarShow : Component
{
    /// <summary>A glass of each drink: a one-crop juice, a juice, a big juice, lemonade, a coconut milkshake, and a disgusting one.</summary>
    public static readonly HarvestType[][] SAMPLES =
    [
        [HarvestType.Strawberry],
        [HarvestType.Strawberry, HarvestType.Blueberry],
        [HarvestType.Watermelon, HarvestType.Pineapple, HarvestType.Apple, HarvestType.Carrot, HarvestType.Strawberry],
        [HarvestType.Apple, HarvestType.Lemon],
        [HarvestType.Coconut],
        [HarvestType.Potato, HarvestType.Watermelon],
    ];

    public required ToyCocktailBar bar;
    public required IReadOnlyList<HarvestData> crops;
    public required IReadOnlyList<Cocktail> samples;

    protected override void OnStart()
    {
        bar.SetIngredients(crops);
        // After the bar's own first frame, which starts with the panel down.
        CallLater(Time.FRAME, () => bar.uiManager.ToggleUI(true, true));
        for (int i = 0; i < samples.Count; i++)
        {
            foreach (var type in SAMPLES[i]) samples[i].AddIngredient(crops.First(_crop => _crop.EdibleType == type));
            samples[i].PlaySpawnAnimation();
        }
    }
}
