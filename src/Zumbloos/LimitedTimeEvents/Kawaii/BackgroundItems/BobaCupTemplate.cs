/*
 * Assembles the cup from layered sprites and wires touch areas to what they set off. The pearls
 * hang from the root beside the cup, not under it, so the cup's squash does not deform them.
 */
using Zumbloos.Hub.Interaction;
using Zumbloos.Hub.Scenery;
using Zumbloos.Sound;

namespace Zumbloos.LTE.KawaiiEvent.BackgroundItems;

/// <summary>Builds the cup of bubble tea: the cup, lid and straw squash when tapped, and its five pearls hop, each also on its own tap.</summary>
public static class BobaCupTemplate
{
    public const string ART = "events/kawaii/boba/boba";
    public const int PEARL_COUNT = 5;

    public static BobaPearls Build(ContentBundle _content, string _name = "BobaCup")
    {
        var root = new SceneObject(_name);
        var cup = root.AddChild("Cup");
        cup.AddPiece("Shadow", _content.Sprite($"{ART}#shadow"));
        cup.AddPiece("Straw", _content.Sprite($"{ART}#straw"), 1);
        cup.AddPiece("Cup", _content.Sprite($"{ART}#cup"), 2);
        cup.AddPiece("Lid", _content.Sprite($"{ART}#lid"), 3);
        // ToList builds the pearls once; a lazy query would make new ones each time it was read.
        var pearls = Enumerable.Range(1, PEARL_COUNT).Select(_index => Pearl(_content, root, _index)).ToList();
        var boba = cup.Add(new BobaPearls
        {
            pearls = pearls,
            sound = InteractionSounds.Glass,
            animationSettings = Tap.Squash(0.12f),
        });
        // Comes after the component exists, as the touch box needs it as its target and the
        // component needs the box's collideable in return.
        boba.collideable = cup.AddChild("TouchArea").AddTouchBox(2.2f, 4.4f, 0, 2.4f).Touches(boba).Owner.Get<Collideable>();
        return boba;
    }

    private static InteractableBackgroundItem Pearl(ContentBundle _content, SceneObject _root, int _index)
    {
        var sprite = _content.Sprite($"{ART}#pearl{_index}");
        // Pearls 1 to 5 get orders 4 to 8, above the lid's 3.
        var pearl = _root.AddPiece($"Pearl{_index}", sprite, 3 + _index).Owner;
        // Rises from 0.40 for pearl 1 to 0.60 for pearl 5, so no two hop alike.
        var item = pearl.Add(new InteractableBackgroundItem { animationSettings = Tap.Jump(0.35f + 0.05f * _index) });
        item.collideable = pearl.AddChild("TouchArea").AddTouchBox(0.5f, 0.5f, 0, 0).Touches(item).Owner.Get<Collideable>();
        return item;
    }
}
