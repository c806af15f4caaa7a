/*
 * Assembles the two pickers from the same parts: a tiled backdrop, a sideways scroll view, a home
 * button and a pair of arrows. Each build method makes the view first, because both the arrows and
 * the panel need it, and then hands the parts to the panel in its initialiser. Cells are not built
 * here; the panel receives a function that makes one under the parent it is given.
 */
using Zumbloos.Animation;
using Zumbloos.UI.Buttons;
using Zumbloos.UI.Kit;

namespace Zumbloos.UI.SelectionPanel;

/// <summary>Builds the character pickers, each over a starry backdrop that fills its parent.</summary>
public static class SelectionPanelTemplate
{
    public static CharacterListSelectionPanel BuildList(UiRect _parent)
    {
        var root = AddBackdrop(_parent, "CharacterPicker");
        var view = root.AddScrollView("Characters", _vertical: false).Stretched(150, 150, 250, 150);
        return root.Owner.Add(new CharacterListSelectionPanel
        {
            homeButton = AddHomeButton(root),
            scrollRect = view,
            arrows = AddArrows(view),
            layoutGroup = view.Content.Owner.Add(new RowLayout { Spacing = 50, Padding = new(80) }),
            // The event's characters are a third of a creature's height and float: each hovers large over its card's floor.
            selectionElementPrefab = _row => CharacterSelectionElement.Build<CharacterSelectionElement>(
                _row, new(500, 700), UiColors.Blue, _stageScale: 0.45f, _floor: -0.06f),
        });
    }

    public static AnimalSelectionPanel BuildCreatureGrid(UiRect _parent)
    {
        var root = AddBackdrop(_parent, "CreaturePicker");
        var panel = root.AddPanel("Panel", 1690, 1250, UiColors.Pink).At(0, -90);
        var view = panel.AddScrollView("Creatures", _vertical: false).Sized(1580, 1130).At(0, 10);
        var rig = CreatureRigs.Adult;
        return root.Owner.Add(new AnimalSelectionPanel
        {
            homeButton = AddHomeButton(root),
            scrollRect = view,
            scrollParent = panel.Rect,
            arrows = AddArrows(view),
            animationsData = new(rig.Clip("YouWon"), [rig.Clip("Idle"), rig.Clip("Wave"), rig.Clip("LookAround")]),
            wingsAnimation = rig.Clip("DressUpWingsIdle"),
            selectionElementPrefab = _grid => CharacterSelectionElement.Build<AnimalSelectionAnimal>(_grid, new(350, 350), UiColors.Lilac),
        });
    }

    private static UiRect AddBackdrop(UiRect _parent, string _name)
    {
        var backdrop = _parent.AddImage(_name, UiKit.Piece("wallpaper")).Stretched().Blocking();
        backdrop.Mode = ImageMode.Tiled;
        backdrop.AddRays(Color.White, 2600);
        return backdrop.Rect;
    }

    private static KitButton AddHomeButton(UiRect _root) =>
        _root.AddRoundButton("HomeButton", UiIcon.Home, UiColors.Orange).InCorner(Anchor.TopLeft);

    /// <summary>
    /// Both arrows hang under one stretched object, which is returned so that a single SetActive
    /// switches the pair.
    /// </summary>
    private static SceneObject AddArrows(ScrollView _view)
    {
        var arrows = _view.AddRect("Arrows").Stretched();
        AddArrow(UiIcon.Left, Anchor.Left, -1);
        AddArrow(UiIcon.Right, Anchor.Right, 1);
        return arrows.Owner;

        // The direction sets the side as well as the scrolling: -1 gives an offset of -70 and a
        // speed of -0.5, and 1 gives the opposite.
        void AddArrow(UiIcon _icon, Vector2 _edge, float _direction) =>
            arrows.AddIcon(_icon, 140).Anchored(_edge, 70 * _direction).Bobbing().Blocking().Owner
                .Add(new ArrowScroll { scrollRect = _view, scrollSpeed = new Vector2(0.5f * _direction, 0) });
    }
}
