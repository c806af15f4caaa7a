/*
 * Builds the five scenery pieces under one root at fixed positions and ties them to an
 * EnvironmentController on that same root. Nothing here starts the scenery: the controller's
 * Initialize does so later, when the map's services are at hand.
 */
using Zumbloos.Overworld.BeachChairs;
using Zumbloos.Overworld.Campsite;
using Zumbloos.Overworld.Picnic;
using Zumbloos.Overworld.Surfer;
using Zumbloos.Overworld.Yachts;

namespace Zumbloos.LTE.Overworld;

/// <summary>The map's usual scenery, each piece in its place on the map, and the controller that sets it up.</summary>
public static class EnvironmentTemplate
{
    public static readonly Vector2 PicnicPosition = new(5, 0.9f);
    public static readonly Vector2 CampsitePosition = new(-25, 11);
    public static readonly Vector2 SurferPosition = new(0, -18.4f);
    public static readonly Vector2[] YachtPositions = [new(-14, -18.7f), new(19, -18.8f)];
    public static readonly Vector2 BeachChairsPosition = new(-4.75f, -14.1f);

    /// <summary>
    /// The initializer runs before Add is called, so every piece is already built under the root
    /// when the controller joins it.
    /// </summary>
    public static EnvironmentController Build(SceneObject _root, ContentBundle _content) => _root.Add(new EnvironmentController
    {
        campsite = BuildCampsite(_root, _content),
        picnic = PicnicTemplate.Build(_root, _content, PicnicPosition),
        beachChairs = BeachChairsTemplate.Build(_root, _content, BeachChairsPosition),
        yachts = YachtsTemplate.Build(_root, _content, YachtPositions),
        surfer = SurferTemplate.Build(_root, SurferPosition),
    });

    /// <summary>
    /// The template makes the campsite's parts and passes them to this callback, which only decides
    /// the controller that holds them.
    /// </summary>
    public static DefaultCampsiteController BuildCampsite(SceneObject _parent, ContentBundle _content) =>
        CampsiteTemplate.Build(_parent, _content, CampsitePosition, static (_left, _right, _fire, _lights) => new DefaultCampsiteController
        {
            leftZumblooPosition = _left,
            rightZumblooPosition = _right,
            firePosition = _fire,
            lightsController = _lights,
        });
}
