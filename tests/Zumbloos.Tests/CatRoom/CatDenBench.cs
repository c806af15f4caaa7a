using SkinManagement.AssetLoading;
using SkinManagement.CustomSpineTextureLoader;
using Zumbloos.Area.CatRoom;
using Zumbloos.Hub.Interaction;
using Zumbloos.Hub.Rooms;
using Zumbloos.Tests.UI;
using Zumbloos.Utilities;

namespace Zumbloos.Tests.CatRoom;

/// <summary>A bare den for a test in a fresh process: floor, walls, camera, the cat and, if asked, a visitor; every sound key listed and silent.</summary>
public sealed class CatDenBench : IDisposable
{
    public const float TOYS_Z = 2.2f;

    private static readonly Vector2 walkBounds = new(-10, 13.25f);
    private readonly InterfaceBench bench;
    private readonly SceneObject world;
    private int frames;

    public CatDenBench(string _folder, AnimalTypes _visitor = AnimalTypes.None)
    {
        bench = new InterfaceBench(_folder);

        // No bundles are delivered here, so the characters' pictures come from the built-in content.
        TextureManager.Instance.SetCustomAssetLoader(new ResourcesLoader());
        world = new SceneObject("Den");
        var shell = new RoomShell(world);
        shell.LeftWall.LocalPosition = new Vector3(-12, 2.1f, 5);
        shell.RightWall.LocalPosition = new Vector3(14.25f, 2.1f, 5);
        Camera = shell.CameraMovement;
        Hover = world.Add<HoverFeedbackController>();
        world.Spawn();
        Sounds = new CatRoomSoundListData { soundList = [.. Enum.GetValues<CatRoomSounds>().Select(_key => new CatRoomSound { Type = _key })] };

        Cat = CatTemplate.Build();
        world.AddChild(Cat.Owner).At(0, 0, 0);
        Cat.Init(walkBounds, Sounds, Camera, Hover);
        if (_visitor == AnimalTypes.None) return;

        Visitor = CatRoomAnimalTemplate.Build();
        world.AddChild(Visitor.Owner).At(5, 0, 0);
        Visitor.Init(_visitor, walkBounds, Cat, Camera, Hover);
    }

    public CameraMovement Camera { get; }

    public HoverFeedbackController Hover { get; }

    public CatRoomSoundListData Sounds { get; }

    public Cat Cat { get; }

    public CatRoomAnimal? Visitor { get; }

    /// <summary>Seconds played by the last <see cref="FramesUntil"/>.</summary>
    public float Elapsed => frames / 60f;

    /// <summary>Stands a toy at the back of the floor and sets it up, as the room does.</summary>
    public TToy Place<TToy>(TToy _toy, float _x) where TToy : CatRoomToy
    {
        world.AddChild(_toy.Owner).At(MathHelper.OnFloor(_x, TOYS_Z));
        _toy.hoverFeedbackController = Hover;
        _toy.Init(Visitor, Sounds);
        return _toy;
    }

    public void Run(float _seconds) => bench.Wait(_seconds);

    /// <summary>Plays frame by frame until the condition holds, and answers what was tracked at each frame on the way.</summary>
    public List<Vector3> FramesUntil(Func<bool> _condition, Func<Vector3>? _track = null, float _patience = 20)
    {
        frames = 0;
        List<Vector3> tracked = [];
        while (!_condition())
        {
            Assert.True(frames < _patience * 60, "the den never got there");
            bench.Wait(1 / 60f);
            frames++;
            if (_track is not null) tracked.Add(_track());
        }

        return tracked;
    }

    public void Dispose() => bench.Dispose();
}
