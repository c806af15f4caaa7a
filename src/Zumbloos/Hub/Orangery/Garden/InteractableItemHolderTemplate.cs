using Zumbloos.Hub.Interaction;
using Zumbloos.Utilities.Particles;

namespace Zumbloos.Area.Orangery;

/// <summary>Builds the four garden tools side by side on the floor, the holder at the middle of the row.</summary>
public static class InteractableItemHolderTemplate
{
    public const float SPACING = 1.9f;

    private const string PRICE_TAG = "toys/gifts/box#price";

    public static InteractableItemHolder Build(SceneObject _parent, ContentBundle _content)
    {
        var holder = _parent.AddPoint("GardenTools");
        var types = Enum.GetValues<InteractableOrangeryItemType>();
        List<InteractableItemBase> tools = [];
        for (int i = 0; i < types.Length; i++)
        {
            tools.Add(BuildTool(holder, _content, types[i], (i - (types.Length - 1) / 2f) * SPACING));
        }

        return holder.Add(new InteractableItemHolder { interactableObjects = tools });
    }

    private static InteractableGardenItem BuildTool(SceneObject _holder, ContentBundle _content, InteractableOrangeryItemType _type, float _x)
    {
        var tool = _holder.AddPoint(_type.ToString(), _x);
        var shadow = tool.AddSprite("Shadow", _content.Sprite("orangery/garden/tools#shadow"));
        var visual = tool.AddSprite("Picture", null, 0, 0, 1);
        var touch = tool.Add(new TouchableEvent { cameraMovementAllowed = false });

        // Creatures wander over the front floor and are drawn over a tool they pass, but the tool keeps the finger where it shows.
        tool.AddChild("Touch", 0, 0, GardenTouch.IN_FRONT).AddTouchBox(1.5f, 1.7f, 0, 0.8f).Touches(touch);

        // The tag hangs by its string from the tool's foot, clear of the mark that tells the fertilisers apart.
        var tag = tool.AddSprite("PriceTag", _content.Sprite(PRICE_TAG), 0, 0.12f, 3).Owner;
        tag.Transform.LocalPosition = tag.Transform.LocalPosition with { Z = -0.05f };
        var tagTouch = tag.AddChild("Touch", 0, 0, GardenTouch.IN_FRONT).AddTouchBox(1.4f, 0.6f, 0, -0.52f);
        tagTouch.Touches(touch);
        return tool.Add(new InteractableGardenItem
        {
            type = _type,
            visual = visual,
            shadow = shadow,
            priceObj = tag,
            priceLabelCollider = tagTouch,
            priceText = tag.AddText("Price", "", 0.36f, 0.22f, -0.52f, 4),
            sorting = tool.Add(new SortingGroup()),
            touchComponent = touch,
            particleTarget = tool,
            purchaseParticleTemplate = static () => FxTemplates.Build(FxType.StarsSmall),
        });
    }
}
