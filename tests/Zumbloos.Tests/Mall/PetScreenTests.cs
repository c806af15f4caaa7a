using Zumbloos.Area.Mall;
using Zumbloos.Data.Serializable;

namespace Zumbloos.Tests.Mall;

public sealed class PetScreenTests
{
    // The hidden-object areas that the save holds open, and what the pets' corner's screen then shows.
    public static TheoryData<string, PetType> Screens => new()
    {
        // A new player plays the first area, whose pet is won at once: the screen shows the second area's.
        { "Food", PetType.Bunny },
        { "MakeUp", PetType.Chicken },
        { "MakeUp,Clothes", PetType.Cat },
        { "MakeUp,Clothes,Bakery", PetType.Sheep },
        // The furthest open area counts, even where a record before it was lost.
        { "Toys", PetType.Pig },
        // Past the last area no pet is left to win: the play button.
        { "MakeUp,Clothes,Bakery,Toys,Veggies", PetType.None },
    };

    [Theory]
    [MemberData(nameof(Screens))]
    public void The_screen_turns_round_to_the_next_areas_pet_or_to_the_play_button_after_the_last(string _open, PetType _expected) =>
        FreshProcess.Run(_open, $"{_expected}", static (_open, _expected) =>
        {
            using var folder = new TemporaryFolder();
            var save = new PreparedSave();
            foreach (var area in _open.Split(',', StringSplitOptions.RemoveEmptyEntries))
            {
                save = save.WithJson($"FindObjectLevelData{area}", new FindObjectAreaPlayerData { IsUnlocked = true });
            }

            save.WriteTo(folder.Path);
            using var session = new KitSession(folder.Path);
            var screen = FindObjectInviteTemplate.Build(new SceneObject("Area").Spawn(), AssetBundles.mall_images.Content());
            Assert.False(screen.IsFacingPlayer);

            screen.Init();
            var expected = Enum.Parse<PetType>(_expected);
            Assert.True(screen.IsFacingPlayer && !screen.monitorBackside.IsActive);
            Assert.Equal(expected, screen.ShownPet);
            Assert.Equal(expected == PetType.None, screen.playButton.IsActive);
            Assert.Equal(expected != PetType.None, screen.petParent.IsActive);
            SceneObject[] pictures = [screen.bunny, screen.chicken, screen.cat, screen.sheep, screen.pig];
            Assert.Equal(expected == PetType.None ? 0 : 1, pictures.Count(static _picture => _picture.IsActive));
            Assert.Empty(session.Errors);
        });
}
