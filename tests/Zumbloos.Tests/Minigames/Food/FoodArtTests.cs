/*
 * Checks the food game's dish table and picture names against the built-in content. The first test
 * walks from each dish through its ingredient lists, and the second turns enum names into picture
 * paths.
 */
using MiniGames.Food;
using Zumbloos.Minigames.FoodGame;

namespace Zumbloos.Tests.Minigames.Food;

public sealed class FoodArtTests
{
    // A misplaced row would stack a bun on top of the dish or serve a cup as a layer; a missing picture shows nothing.
    [Fact]
    public void EveryDishHasItsBoardAndEachIngredientItsRoleThicknessAndPictures() => FreshProcess.Run(static _folder =>
    {
        var content = ContentBundle.BuiltIn;
        var foods = FoodDishesTable.Load();
        // Both sides are sorted and compared whole, so a dish that is missing or listed twice
        // fails.
        Assert.Equal(Enum.GetValues<FoodGameFoodType>().Order(), foods.Select(static _food => _food.Type).Order());
        Assert.Empty(content.Table<FoodDishesTable>(FoodDishesTable.PATH).MissingNames());

        foreach (var food in foods)
        {
            Assert.True(content.HasSprite(food.OfferImagePath), food.OfferImagePath);
            (FoodIngredientType Type, IReadOnlyList<IngredientData> Items)[] roles =
            [
                (FoodIngredientType.Bottom, food.Bottoms), (FoodIngredientType.Base, food.Bases), (FoodIngredientType.Fill, food.Fills),
                (FoodIngredientType.Top, food.Tops), (FoodIngredientType.Drink, food.Drinks),
            ];
            // The role comes from the list an ingredient stands in and must match the type written
            // on it.
            Assert.All(roles, _role => Assert.All(_role.Items, _item =>
            {
                Assert.Equal(_role.Type, _item.Type);
                Assert.InRange(_item.VisualThickness, 0.02f, 0.5f);
                Assert.NotEqual(_item.SplashColor1, _item.SplashColor2);
                Assert.True(content.HasSprite(_item.SpritePath), _item.SpritePath);
                // A separate UI picture is optional: an empty path passes, a filled one must
                // exist.
                Assert.True(_item.UiSpritePath.Length == 0 || content.HasSprite(_item.UiSpritePath), _item.UiSpritePath);
            }));
            Assert.NotEmpty(food.Fills);
            // A dish needs a top, and either a bottom or a first fill that stands in for it.
            Assert.True(food.Tops.Count > 0 && (food.Bottoms.Count > 0 || food.UseFirstFillAsBase), $"{food.Type} cannot be closed");
        }
    });

    [Fact]
    public void EveryNamedPictureOfTheMapAndTheKitchensIsDrawn() => FreshProcess.Run(static _folder =>
    {
        var missing = Enum.GetNames<BackgroundSpriteType>().Select(FoodArt.Part).Where(_path => !ContentBundle.BuiltIn.HasSprite(_path));
        Assert.Empty(missing);
        // Adding or removing a picture name means changing this count too.
        Assert.Equal(65, Enum.GetValues<BackgroundSpriteType>().Length);
    });
}
