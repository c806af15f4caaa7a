using Zumbloos.Data.Kitchen;

namespace Zumbloos.Tests.Kitchen;

public sealed class KitchenFoodDataTests
{
    private static readonly Color crumb = Color.White;

    // Dishes whose taste a child would guess, and the cabinet's two.
    public static TheoryData<KitchenFoodType, FoodTasteType> Tastes => new()
    {
        { KitchenFoodType.IceCream, FoodTasteType.Cold },
        { KitchenFoodType.Jello, FoodTasteType.Cold },
        { KitchenFoodType.Pizza, FoodTasteType.Hot },
        { KitchenFoodType.Fries, FoodTasteType.Hot },
        { KitchenFoodType.Onion, FoodTasteType.Gross },
        { KitchenFoodType.Cheese, FoodTasteType.Gross },
        { KitchenFoodType.Gummy, FoodTasteType.Sour },
        { KitchenFoodType.Cake, FoodTasteType.Tasty },
        { KitchenFoodType.CakeSpecial, FoodTasteType.Tasty },
        { KitchenFoodType.WafflesSpecial, FoodTasteType.Hot },
    };

    public static TheoryData<string, string> BrokenTables => new()
    {
        { "twice", "The dish Burger is listed twice." },
        { "tasteless", "The dish Pizza needs a taste of its own, not None." },
        { "adored", "The dish Pizza needs a taste of its own, not Adore." },
        { "one special", "The oven and the cabinet need 2 dishes." },
        { "empty fridge", "The fridge has no dish." },
    };

    private static KitchenFoodDataHolder Shipped => KitchenFoodDataHolder.Load();

    [Theory]
    [MemberData(nameof(Tastes))]
    public void Each_dish_tastes_as_a_child_would_guess(KitchenFoodType _type, FoodTasteType _taste) =>
        Assert.Equal(_taste, Shipped.AllFood.Single(_food => _food.EdibleType == _type).ReactionType);

    [Fact]
    public void The_fridge_holds_every_dish_but_the_cabinets_two_each_with_a_picture_an_icon_and_two_crumb_colours()
    {
        Assert.Equal([KitchenFoodType.CakeSpecial, KitchenFoodType.WafflesSpecial], Shipped.CabinetFood.Select(_food => _food.EdibleType));
        Assert.Equal(
            Enum.GetValues<KitchenFoodType>().Except(Shipped.CabinetFood.Select(_food => _food.EdibleType)).Order(),
            Shipped.FridgeFood.Select(_food => _food.EdibleType).Order());
        Assert.All(Shipped.AllFood, _food =>
        {
            Assert.NotEqual(_food.MainFoodColor, _food.SecondaryFoodColor);
            Assert.Equal($"toys/kitchen/food/dishes#{_food.EdibleType}", _food.ItemPrefab.Name);
            Assert.Equal($"toys/kitchen/food/icons#{_food.EdibleType}", _food.DisplayIcon.Name);
            Assert.False(_food.ItemPrefab.Bounds.IsEmpty, $"{_food} has no picture.");
            Assert.False(_food.DisplayIcon.Bounds.IsEmpty, $"{_food} has no bubble icon.");
        });
    }

    [Theory]
    [MemberData(nameof(BrokenTables))]
    public void A_table_that_a_kitchen_cannot_serve_from_is_named(string _change, string _complaint)
    {
        KitchenDishRow[] fridge = [Row(KitchenFoodType.Burger), Row(KitchenFoodType.Pizza)];
        KitchenDishRow[] cabinet = [Row(KitchenFoodType.CakeSpecial), Row(KitchenFoodType.WafflesSpecial)];
        var table = _change switch
        {
            "twice" => new KitchenFoodTable(fridge, [.. cabinet, Row(KitchenFoodType.Burger)]),
            "tasteless" => new KitchenFoodTable([fridge[0], fridge[1] with { Taste = FoodTasteType.None }], cabinet),
            "adored" => new KitchenFoodTable([fridge[0], fridge[1] with { Taste = FoodTasteType.Adore }], cabinet),
            "one special" => new KitchenFoodTable(fridge, cabinet[..1]),
            "empty fridge" => new KitchenFoodTable([], cabinet),
            _ => throw new ArgumentOutOfRangeException(nameof(_change)),
        };

        var problem = Assert.Throws<ContentException>(() => KitchenFoodDataHolder.From(table, ContentBundle.BuiltIn));
        Assert.EndsWith(_complaint, problem.Message);
    }

    [Fact]
    public void A_tastes_particles_are_looked_up_once_and_the_first_entry_of_a_taste_counts()
    {
        SceneObject Hot() => new("Hot");
        SceneObject Twice() => new("Twice");
        List<ReactionParticlesSystem> particles =
        [
            new(FoodTasteType.Hot, Hot, new Vector3(0, 1, 0)),
            new(FoodTasteType.Hot, Twice, new Vector3(0, 2, 0)),
        ];
        var reactions = new KitchenFoodReactionDataHolder(particles, [], []);

        Assert.Equal(((Func<SceneObject>)Hot, new Vector3(0, 1, 0)), reactions.GetParticleSystem(FoodTasteType.Hot));
        particles.Add(new(FoodTasteType.Cold, Twice, Vector3.One));
        Assert.Equal((null, Vector3.Zero), reactions.GetParticleSystem(FoodTasteType.Cold));
    }

    [Fact]
    public void The_shipped_reactions_give_every_taste_its_own_particles_and_a_sound_to_every_reaction()
    {
        var reactions = KitchenFoodReactionDataHolder.Load();
        Assert.Null(reactions.GetParticleSystem(FoodTasteType.None).ParticleSystem);
        var tastes = Enum.GetValues<FoodTasteType>().Skip(1).ToList();
        var effects = tastes.Select(_taste => reactions.GetParticleSystem(_taste).ParticleSystem!()).ToList();
        Assert.Equal(tastes.Select(_taste => $"Taste{_taste}"), effects.Select(_effect => _effect.Name));

        AnimalFoodReaction[] all = [.. reactions.AnimalFoodReactionAnimations, .. reactions.AnimalWantedReactionAnimations];
        Assert.Equal(Enum.GetValues<AnimalFoodReactionType>().Order(), all.Select(_reaction => _reaction.Type).Order());
        Assert.All(all, _reaction =>
        {
            Assert.NotNull(_reaction.Animation.RefAni);
            Assert.True(SoundLibrary.Has(_reaction.SoundName), _reaction.SoundName);
        });
        Assert.Equal(all.Length, all.Select(_reaction => _reaction.SoundName).Distinct().Count());
    }

    private static KitchenDishRow Row(KitchenFoodType _type) => new(_type, FoodTasteType.Tasty, crumb, Color.Black);
}
