/*
 * Turns the words of a sheet request into one output: a picture of game content, or a folder of
 * WAV files for sounds. Run first brings the game to its intro scene, then picks a saver by the
 * shape of the word list. Savers that show scene objects or sprites queue cells on a ContactSheet,
 * while those that compare skins or clips of a single rig build figures for a RigSheet. Both ways
 * end in PictureFile.Write. Requests that name a missing rig, skin or make-up type, or that find
 * no clips or pictures, end in a RunFailure.
 */
using Workshop.Driving;
using Zumbloos.Animation;
using Zumbloos.Customization.DressUp;
using Zumbloos.Data;
using Zumbloos.Data.Plushies;
using Zumbloos.Enums;
using Zumbloos.SkinManagement;

namespace Workshop.Sheets;

/// <summary>The sheet command.</summary>
internal static class SheetCommand
{
    /// <summary>
    /// Takes at least one word in _what, since the default case reads the first. _output is a file
    /// for the pictures but a folder for sounds, and _cell has an effect only on a folder of
    /// pictures.
    /// </summary>
    public static void Run(GameDriver _game, List<string> _what, string _output, (int Width, int Height)? _cell = null)
    {
        // Skins come through the bundle loader and builders ask the services, which are all up by the start menu.
        _game.UntilScene(Scenes.IntroScene);
        switch (_what)
        {
            case ["creatures"]:
                SaveCreatures(_output);
                break;
            case ["companions"]:
                SaveCompanions(_output);
                break;
            case ["toys"]:
                SaveToys(_output);
                break;
            case ["outfits"]:
                SaveOutfits(_output);
                break;
            // The slice takes whatever follows the first word, including nothing, and the savers
            // read an empty list as no filter.
            case ["wardrobe", .. var only]:
                SaveWardrobe(_output, only);
                break;
            case ["makeup", .. var types]:
                SaveMakeUp(types, _output);
                break;
            // The earlier "outfits" pattern matches a list of exactly one word, so this two-word
            // form still gets here.
            case ["outfits", "beach"]:
                SaveBeachOutfits(_output);
                break;
            case ["clips", var rig, .. var only]:
                SaveClips(FindRig(rig), only, _output);
                break;
            case ["clips"]:
                throw new RunFailure("sheet clips needs a rig; try --help.");
            case ["skins", var rig, .. var only]:
                SaveSkins(FindRig(rig), only, _output);
                break;
            case ["sounds"]:
                SaveSounds(_output);
                break;
            default:
                // Words that fit no pattern above are taken as a folder, so a new sheet name needs
                // its own case or it is looked up as a path.
                SaveFolder(InContent(_what[0]), _output, _cell);
                break;
        }
    }

    /// <summary>
    /// Lets a path typed relative to the working directory, or in full, stand for content: if it
    /// exists under the content root, it becomes relative to that root with forward slashes. Other
    /// text comes back unchanged, so names already relative to the root pass through.
    /// </summary>
    private static string InContent(string _path) => Path.Exists(_path) && Path.GetFullPath(_path).StartsWith(ContentFiles.Root)
        ? Path.GetRelativePath(ContentFiles.Root, _path).Replace('\\', '/')
        : _path;

    /// <summary>A rig goes by its path, its folder or its bare name.</summary>
    private static Rig FindRig(string _name)
    {
        // The leading slash makes a match begin at a whole path segment: "cat" becomes "/cat",
        // which is not the end of "/bobcat".
        var name = "/" + InContent(_name).Replace(".rig", "").TrimEnd('/');
        // The name may be the tail of a rig's path, but a folder must match in full from the
        // content root. The first match in the order of the list wins, so a bare name shared by
        // several rigs needs more of its path. A path without a slash has the empty folder, which
        // Math.Max keeps from slicing at -1.
        var path = ContentFiles.List("", ".rig")
            .FirstOrDefault(_path => $"/{_path}".EndsWith(name) || $"/{_path[..Math.Max(0, _path.LastIndexOf('/'))]}" == name);
        return Rig.Load(path ?? throw new RunFailure($"There is no rig '{_name}'."));
    }

    /// <summary>Each kind as an egg, a newborn and an adult.</summary>
    private static void SaveCreatures(string _file)
    {
        var sheet = new ContactSheet { CellSize = new Vector2(380, 230), Columns = 8 };
        (string Rig, float X)[] stages = [("egg", -2), ("newborn", -0.6f), ("adult", 1.4f)];
        // Keeps the order of the stages, which the Zip below relies on to pair them and which
        // makes the last rig the adult one.
        var rigs = Array.ConvertAll(stages, _stage => FindRig($"creatures/{_stage.Rig}"));
        // The adult rig decides which kinds appear: an enum name that it has no skin for gets no
        // cell.
        foreach (var kind in Enum.GetNames<AnimalTypes>().Where(_name => rigs[^1].FindSkin(_name) is not null))
        {
            var family = new SceneObject(kind);
            foreach (var (stage, rig) in stages.Zip(rigs)) family.AddChild(stage.Rig, stage.X).AddSkeleton(stage.Rig, rig, kind);
            // All kinds share these fixed bounds, from -2.7 to 2.8 across, so they are drawn at
            // one scale and their sizes can be compared. A stage moved beyond them would be
            // clipped by the cell.
            sheet.Add(kind, new Rect(-2.7f, -0.2f, 5.5f, 3.3f), _painter => _painter.DrawTree(family));
        }

        sheet.Save(_file);
    }

    /// <summary>Every pet, special character and plush toy.</summary>
    private static void SaveCompanions(string _file)
    {
        var sheet = new ContactSheet { CellSize = new Vector2(200, 200), Columns = 12 };
        foreach (var rig in Array.ConvertAll(["pet", "doll", "nibbet", "cat"], FindRig))
        {
            // Skins that end in "Side" and the default skin are passed over. A rig with nothing
            // else left still gets one cell, wearing its default skin.
            foreach (var skin in rig.SkinNames.Where(IsFrontSkin).DefaultIfEmpty(Rig.DEFAULT_SKIN))
            {
                var figure = new SceneObject(skin);
                figure.AddSkeleton(skin, rig, skin);
                sheet.Add(skin, new Rect(-1.5f, -0.5f, 3, 3.3f), _painter => _painter.DrawTree(figure));
            }
        }

        foreach (var plushie in PlushiesData.Load().PlushiesDataList)
        {
            sheet.Add($"{plushie.PlushieType}", ContentBundle.BuiltIn.Sprite(plushie.IconAssetName));
        }

        sheet.Save(_file);

        static bool IsFrontSkin(string _name) => _name != Rig.DEFAULT_SKIN && !_name.EndsWith("Side");
    }

    private static void SaveToys(string _file)
    {
        // The scale limit keeps small toys small beside large ones: a toy 2 units wide takes at
        // most 144 pixels, though its cell is 390 wide.
        var sheet = new ContactSheet { CellSize = new Vector2(390, 320), Columns = 5, LargestScale = 72 };
        // The dot added to the namespace lets one that ends in ".Toys" match as well as one that
        // goes deeper, without matching a longer word that merely starts with Toys.
        foreach (var template in GameTemplates.All.Where(_method => $"{_method.DeclaringType!.Namespace}.".Contains(".Toys.")))
        {
            var toy = GameTemplates.Build(template);
            // Only sprites and skeletons count as pictures. A template that builds to null gives
            // an empty list here, so it is skipped together with toys that have nothing to show.
            var pictures = toy?.GetAllInChildren<Renderer>().FindAll(_renderer => _renderer is SpriteRenderer or SkeletonView) ?? [];
            if (pictures.Count == 0) continue;

            // The cell is fitted around the union of the pictures' world bounds, so parts placed
            // away from the toy's origin stay in view.
            var bounds = pictures.Select(_picture => _picture.WorldBounds).Aggregate((_all, _next) => _all.Union(_next));
            sheet.Add(toy!.Name, bounds, _painter => _painter.DrawTree(toy));
        }

        sheet.Save(_file);
    }

    /// <summary>One item of every type and each party hat.</summary>
    private static void SaveOutfits(string _file)
    {
        var catalogue = GlobalDataHolder.Instance.ClothesCollectionSO;
        // DistinctBy keeps the first item met of each type. The party hats join after it so that
        // they are not reduced to one, and the last Distinct drops a hat that already stood for
        // its type.
        var items = catalogue.AllClothes.Concat(catalogue.GetDecorationItems()).DistinctBy(_item => _item.Type)
            .Concat(catalogue.BirthdayClothes).Distinct();
        DrawWorn([.. items.Select(_item => ($"{_item.Type}: {_item.ID}", (IReadOnlyList<ClothData>)[_item]))], _file);
    }

    /// <summary>A row for each outfit, worn by kinds of different outline, each caught at another moment of a walk.</summary>
    private static void DrawWorn(IReadOnlyList<(string Label, IReadOnlyList<ClothData> Parts)> _outfits, string _file)
    {
        AnimalTypes[] models =
            [AnimalTypes.PinkyHeart, AnimalTypes.Bee, AnimalTypes.Unicorn, AnimalTypes.DragonFluff, AnimalTypes.JellyFish, AnimalTypes.Nana];
        var (skins, wardrobe) = (AdultSkinsManager.Instance, AdultSkinsManager.Instance.DressUpSkinsManager);
        var walk = CreatureRigs.Adult.Clips["WalkDirectionalRight"];

        // Whatever a kind wears decides which of its ears, horns and hair stay in view.
        List<string> worn = [];
        // The handler hands out this same list each time, so refilling it changes what the skins
        // manager is told is worn.
        skins.ProvideTemporaryClothes += _ => worn;

        List<RigSheet.Figure> figures = [];
        foreach (var (outfit, parts) in _outfits)
        {
            // The list must hold the new outfit before GetSkin is called below, or the kinds would
            // be built for the clothes of the previous outfit.
            worn.Clear();
            worn.AddRange(parts.Select(_part => _part.ID));
            foreach (var (kind, column) in models.Select((_kind, _column) => (_kind, _column)))
            {
                // Items are added to a copy, so the skin that the manager returned is not the one
                // being dressed.
                var skin = skins.GetSkin(kind)!.Copy($"{kind} in {outfit}");
                foreach (var part in parts) wardrobe.AddItem(skin, $"{kind}", part, null);
                var label = column == 0 ? outfit : $"{kind}";
                // Takes the middle of one of six equal parts of the walk: column 0 stands at 1/12
                // of its duration and column 5 at 11/12.
                figures.Add(new(label, skin, [walk], walk.Duration * (column + 0.5f) / models.Length));
            }
        }

        using var sheet = new RigSheet(CreatureRigs.Adult) { CellPixels = 200 }.Draw(figures, models.Length);
        PictureFile.Write(_file, sheet);
    }

    /// <summary>
    /// Every item and set of the room wardrobe, each on kinds of different outline mid-walk, so that no item goes unseen;
    /// or only the items and sets named, drawn larger.
    /// </summary>
    private static void SaveWardrobe(string _file, IReadOnlyList<string> _only)
    {
        AnimalTypes[] models =
            [AnimalTypes.PinkyHeart, AnimalTypes.Bee, AnimalTypes.Unicorn, AnimalTypes.DragonFluff, AnimalTypes.JellyFish, AnimalTypes.Nana];
        var catalogue = GlobalDataHolder.Instance.ClothesCollectionSO;
        // Brings single items, sets and restaurant clothes to one shape: Name is what the filter
        // compares, exactly and with case, Label is what the sheet shows, and Parts are worn
        // together.
        var outfits = catalogue.RegularClothes.Clothes.Concat(catalogue.SpringPackClothes.Clothes).Concat(catalogue.MinigameClothes.Clothes)
            .Concat(catalogue.ChristmasFreeClothes.Clothes)
            .Concat(catalogue.PopcornPackClothes.Clothes).Concat(catalogue.HugeEggClothPacks.SelectMany(static _pack => _pack.Clothes))
            .Select(_item => (Name: _item.ID, Label: $"{_item.Type}: {_item.ID}", Parts: (IReadOnlyList<ClothData>)[_item]))
            .Concat(catalogue.RegularClothes.ClothSets.Concat(catalogue.SpringPackClothes.ClothSets).Concat(catalogue.MinigameClothes.ClothSets)
                .Select(_set => (Name: _set.ItemName, Label: $"Set: {_set.ItemName}", _set.SetParts)))
            .Concat(catalogue.FoodGameClothesData.SelectMany((_place, _index) => new[]
            {
                (Name: $"Chef{(RestaurantType)_index}", Label: $"Chef: {(RestaurantType)_index}", Parts: _place.ChefClothes),
                (Name: $"Visitor{(RestaurantType)_index}", Label: $"Visitor: {(RestaurantType)_index}", Parts: _place.OrderingAnimalClothes),
                (Name: $"Bonus{(RestaurantType)_index}", Label: $"Bonus: {(RestaurantType)_index}", Parts: _place.BonusUnlockClothNames),
            }))
            .Append((Name: "ChefMasterChef", Label: "Chef: MasterChef", catalogue.MasterChefClothesData.ChefClothes))
            .Where(_outfit => _only.Count == 0 || _only.Contains(_outfit.Name));
        var (skins, wardrobe) = (AdultSkinsManager.Instance, AdultSkinsManager.Instance.DressUpSkinsManager);
        var walk = CreatureRigs.Adult.Clips["WalkDirectionalRight"];

        List<string> worn = [];
        skins.ProvideTemporaryClothes += _ => worn;

        List<RigSheet.Figure> figures = [];
        foreach (var (_, label, parts) in outfits)
        {
            // As in DrawWorn, the worn list is refilled before any skin of this outfit is fetched.
            worn.Clear();
            worn.AddRange(parts.Select(_part => _part.ID));
            foreach (var (kind, column) in models.Select((_kind, _column) => (_kind, _column)))
            {
                var skin = skins.GetSkin(kind)!.Copy($"{kind} in {label}");
                foreach (var part in parts) wardrobe.AddItem(skin, $"{kind}", part, null);
                figures.Add(new(column == 0 ? label : $"{kind}", skin, [walk], walk.Duration * (column + 0.5f) / models.Length));
            }
        }

        // The whole wardrobe takes two outfits a row, to keep the sheet within what picture viewers open.
        var isWhole = _only.Count == 0;
        // Twelve cells of 240 pixels or six of 480 both come to 2880 pixels of cells across, so a
        // filtered sheet gains detail without growing wider.
        using var sheet = new RigSheet(CreatureRigs.Adult) { CellPixels = isWhole ? 240 : 480 }.Draw(figures, models.Length * (isWhole ? 2 : 1));
        PictureFile.Write(_file, sheet);
    }

    /// <summary>Each make-up tool beside the faces of kinds of different outline wearing what it paints, their eyes each another way; optionally of some types only.</summary>
    private static void SaveMakeUp(IReadOnlyList<string> _types, string _file)
    {
        // Paired one to one with the eye states below. Zip stops at the shorter list, so both must
        // grow together, or the rows no longer fill the columns of the sheet.
        AnimalTypes[] models = [AnimalTypes.PinkyHeart, AnimalTypes.Bee, AnimalTypes.DragonFluff, AnimalTypes.Nana];

        // Eye make-up has a picture for each way the eyes can be, and is painted on shut eyes.
        string[] eyeStates = ["open", "closed", "happy", "half"];
        // Type names are read without regard to case. ToHashSet runs the parsing at once, so an
        // unknown type fails before anything is drawn.
        var wanted = _types.Select(_type => Enum.TryParse<MakeUpType>(_type, true, out var type)
            ? type
            : throw new RunFailure($"There is no make-up type '{_type}'.")).ToHashSet();
        var tools = GlobalDataHolder.Instance.MakeUpCollectionSO.AllMakeUpTools.Where(_tool => wanted.Count == 0 || wanted.Contains(_tool.Type));
        var (skins, makeUp) = (AdultSkinsManager.Instance, AdultSkinsManager.Instance.MakeUpSkinsManager);
        var face = new Rect(-1.15f, 0.55f, 2.3f, 2.1f);

        // One column for the tool's icon and one for each model, so every tool fills exactly one
        // row of five.
        var sheet = new ContactSheet { CellSize = new Vector2(230, 210), Columns = models.Length + 1, LargestScale = 400 };
        foreach (var tool in tools)
        {
            sheet.Add($"{tool.Type}: {tool.ID}", ContentBundle.BuiltIn.Sprite(tool.IconPath));
            foreach (var (kind, eyes) in models.Zip(eyeStates))
            {
                var skin = skins.GetSkin(kind)!.Copy($"{kind} with {tool.ID}");
                makeUp.AddItem(skin, $"{kind}", tool, null);
                var figure = new SceneObject(skin.Name).Add(new SkeletonView(CreatureRigs.Adult));
                figure.Skeleton.SetSkin(skin);
                // The eyes are set after the skin, so their pictures are chosen with the made-up
                // skin already in place.
                figure.Skeleton.Show("eyeL", eyes);
                figure.Skeleton.Show("eyeR", eyes);
                sheet.Add($"{kind}, eyes {eyes}", face, _painter => _painter.DrawTree(figure.Owner));
            }
        }

        sheet.Save(_file);
    }

    /// <summary>Every item of the beach dress-up, then each of its sets worn whole, on the same kinds as <see cref="SaveOutfits"/>.</summary>
    private static void SaveBeachOutfits(string _file)
    {
        var catalogue = GlobalDataHolder.Instance.ClothesCollectionSO;
        // Passing every ClothType leaves the collection as the only thing that narrows the items.
        var items = catalogue.GetItemsDataByTypes([.. Enum.GetValues<ClothType>()], ClothesCollectionType.Beach)
            .Select(_item => ($"{_item.Type}: {_item.ID}", (IReadOnlyList<ClothData>)[_item]));
        var sets = catalogue.GetClothesSets(ClothesCollectionType.Beach).Select(_set => ($"set: {_set.ItemName}", _set.SetParts));
        DrawWorn([.. items, .. sets], _file);
    }

    /// <summary>Every clip of the rig, or only those named.</summary>
    private static void SaveClips(Rig _rig, IReadOnlyList<string> _only, string _file)
    {
        var clips = _rig.Clips.All.Where(_clip => _only.Count == 0 || _only.Contains(_clip.Name)).ToList();
        // Names that match nothing are passed over as long as one clip is found; the failure comes
        // when none is left.
        if (clips.Count == 0) throw new RunFailure($"The rig has none of the clips {string.Join(", ", _only)}.");
        // Prefers a skin named after an animal kind, then any skin but the default. A rig with
        // neither passes null on to OfClips.
        var skin = _rig.SkinNames.FirstOrDefault(_name => Enum.IsDefined(typeof(AnimalTypes), _name))
            ?? _rig.SkinNames.FirstOrDefault(_name => _name != Rig.DEFAULT_SKIN);
        using var sheet = new RigSheet(_rig) { CellPixels = 160 }.OfClips(clips, skin is null ? null : _rig.FindSkin(skin));
        PictureFile.Write(_file, sheet);
    }

    /// <summary>Each skin of a rig at rest; "a+b" wears the two together, as a capsule wears its top and its bottom.</summary>
    private static void SaveSkins(Rig _rig, IReadOnlyList<string> _only, string _file)
    {
        // Skins whose names start with an underscore are left out of the full sheet, but can still
        // be asked for by name.
        var names = _only.Count > 0 ? _only : [.. _rig.SkinNames.Where(_name => !_name.StartsWith('_'))];
        var figures = names.Select(_name =>
        {
            var skin = new Skin(_name);
            // A name without a plus splits into itself, so single and combined skins take the same
            // way. ToList below runs this at once, so a missing part fails before the sheet is
            // made.
            foreach (var part in _name.Split('+')) skin.Add(_rig.FindSkin(part) ?? throw new RunFailure($"The rig has no skin '{part}'."));
            return new RigSheet.Figure(_name, skin, [], 0);
        }).ToList();
        using var sheet = new RigSheet(_rig) { CellPixels = 320 }.Draw(figures, 6);
        PictureFile.Write(_file, sheet);
    }

    private static void SaveSounds(string _folder)
    {
        Directory.CreateDirectory(_folder);
        // Clips are synthesised and written in parallel, each to its own stream, so Synthesise
        // must bear running for several clips at once.
        Parallel.ForEach(SoundLibrary.Names.SelectMany(SoundLibrary.Clips).ToList(), _clip =>
        {
            // Slashes in a clip's name become dashes, so "a/b" is written as "a-b.wav" straight
            // into the folder and needs no subfolder.
            using var file = File.Create(Path.Join(_folder, $"{_clip.Name.Replace('/', '-')}.wav"));
            _clip.Synthesise().WriteWav(file);
        });
    }

    /// <summary>Every picture of a folder, each in a cell of the given size (240 by 240 unless given).</summary>
    private static void SaveFolder(string _folder, string _file, (int Width, int Height)? _cell)
    {
        var pictures = ContentFiles.List(_folder, ".svg").SelectMany(ContentBundle.BuiltIn.PicturesIn).ToList();
        if (pictures.Count == 0) throw new RunFailure($"There are no pictures in '{_folder}'.");

        // The pattern matches only when a size was given. Columns then aim at a sheet about 2400
        // pixels wide: a width of 300 gives 8, and one above 2400 gives 1 instead of 0. The width
        // must not be zero. The higher scale limit lets small pictures fill large cells.
        var sheet = _cell is var (width, height)
            ? new ContactSheet { CellSize = new Vector2(width, height), Columns = Math.Max(1, 2400 / width), LargestScale = 1000 }
            : new ContactSheet();
        foreach (var picture in pictures) sheet.Add(picture.Name.Split('/')[^1], picture);
        sheet.Save(_file);
    }
}
