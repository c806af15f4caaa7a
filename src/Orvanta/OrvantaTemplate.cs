namespace Orvanta;

/// <summary>Builds the kit's root object, which must be spawned before any of the kit is used.</summary>
public static class OrvantaTemplate
{
    public static SceneObject Build()
    {
        var root = new SceneObject("Orvanta");
        root.Add(new Orvanta());
        return root;
    }
}
