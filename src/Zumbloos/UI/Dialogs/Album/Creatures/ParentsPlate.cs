using Zumbloos.Hub.Toys.Matching.Scheme;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.UI.Kit;

namespace Zumbloos.UI.Dialogs.Album.Creatures;

/// <summary>Stands in for the price of a kind that the matching machine makes: its two parents, joined by a heart.</summary>
public sealed class ParentsPlate
{
    private readonly UiRect root;
    private readonly UiImage first;
    private readonly UiImage second;

    public ParentsPlate(Component _card)
    {
        root = _card.AddRect("Parents").Anchored(Anchor.Bottom, 0, 52);
        first = AddParent("FirstParent", -63);
        second = AddParent("SecondParent", 63);
        root.AddIcon(UiIcon.Heart, 56);
    }

    public void Show(AnimalCombination? _pair)
    {
        root.Owner.SetActive(_pair is not null);
        if (_pair is null) return;

        // Each parent looks as it does on its own sticker, which is how a child finds it.
        first.Sprite = IsGrownUp(_pair.AnimalType1) ? _pair.AnimalVisual1 : _pair.AnimalEggVisual1;
        second.Sprite = IsGrownUp(_pair.AnimalType2) ? _pair.AnimalVisual2 : _pair.AnimalEggVisual2;
    }

    private static bool IsGrownUp(AnimalTypes _kind) => CharactersSavedDataModule.Animals.AnimalExists(_kind, AnimalLifeTypes.Adult);

    private UiImage AddParent(string _name, float _x) =>
        root.AddImage(_name, UiKit.Piece("badge", UiColors.Cream)).Sized(138).At(_x, 0).AddImage("Picture").Within(100, 100).At(0, 3);
}
