using System.Text.RegularExpressions;
using Journeys.Characters;
using Journeys.Furniture;
using Journeys.Rides;
using Zumbloos.Hub.Characters.Adults;
using Zumbloos.Hub.Rooms;
using Zumbloos.Hub.Toys;

namespace Journeys.Bathroom;

/// <summary>Puts a bathroom toy into the main room, on the floor kept free for the journeys' own toys, and a dressed, painted creature beside it.</summary>
internal static class Bathroom
{
    public const AnimalTypes BATHER = Playground.RIDER;
    public const AnimalTypes FRIEND = Playground.FRIEND;

    /// <summary>Both are washable: a shirt and a hat.</summary>
    public static readonly string[] outfit = ["SailorShirt", "BobbleBeanie"];
    public static readonly string[] paint = ["LongLashes"];

    /// <summary>The sounds that the toys hold on to while in use.</summary>
    public const string LOOPS = "^(ToiletNewspaper|AnimalSinging|BathShower|BathSplashes|BathBubbles|WashingMachineWorking)";

    public static void Play(string _folder, Action<GameDriver> _play)
    {
        Furnished.SaveWith(BATHER, FRIEND).WriteTo(_folder);
        Journey.Play(_folder, _game =>
        {
            _game.ReachStartMenu();
            Nursery.Saved.SetAnimalClothing(BATHER, outfit);
            Nursery.Saved.SetAnimalFacePaint(BATHER, paint);
            _game.EnterRoom();
            _game.KeepOffTheRides();
            _play(_game);
        });
    }

    /// <summary>Builds the toy as the room would, from its template, and lets it settle for a frame.</summary>
    public static TToy Place<TToy>(this GameDriver _game, string _loadPath) where TToy : ToyBase
    {
        var room = _game.Find<RoomBase>();
        var toy = (TToy)ToyTemplates.All[_loadPath](ContentBundle.BuiltIn);
        toy.Owner.Name = _loadPath;

        // The washer's basket stands 4.2 to its right, so the machine goes a little further left and the two share the floor.
        toy.Owner.At(Furnished.FreeFloor + (_loadPath == "WashingMachine" ? -1.8f : 0) * Vector3.UnitX).Spawn(room.Owner);
        toy.InjectReferences(room.ToySettings);
        toy.Init();
        _game.Step();
        return toy;
    }

    public static bool IsDressed(this AnimalBehaviour _animal) =>
        _animal.SpineHelper.HiddenAnimalClothes == 0 && _animal.AnimationsList.skeletonAnimation.Skeleton.FindSlot("hat")!.Attachment is not null;

    public static IEnumerable<string> PlayingLoops() => Stage.Current.FindAll<AudioSource>()
        .Where(_source => _source is { IsPlaying: true, Loop: true, Clip: not null } && Regex.IsMatch(_source.Clip.Name, LOOPS))
        .Select(_source => _source.Clip!.Name);
}
