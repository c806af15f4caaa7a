/*
 * Runs the workshop's commands from the command line. Main sets up culture and logging, parses the
 * arguments and hands them to Run, which picks a command by its words and checks its options.
 * Commands that play within this method's own game go through Drive, which builds a GameDriver,
 * passes it to an action and quits it; tour, bench and first-start are handed to classes of their
 * own. With --scene, play and monkey first bring the game to a scene through OpenTestScene.
 * Expected failures travel up as exceptions to Main, which prints the message and answers with
 * exit code 1.
 */
using System.Globalization;
using MiniGames.Flying;
using Workshop.Benchmark;
using Workshop.Checks;
using Workshop.Driving;
using Workshop.Sheets;
using Zumbloos.Area.Orangery;
using Zumbloos.Area.Orangery.TestScene;
using Zumbloos.Area.Orangery.Trees.TestScene;
using Zumbloos.Customization.DressUp.Panel.TestScene;
using Zumbloos.Customization.DressUp.TestScene;
using Zumbloos.Customization.MakeUp.Painting.TestScene;
using Zumbloos.Data.RuntimeCache;
using Zumbloos.Desktop.Launch;
using Zumbloos.Enums;
using Zumbloos.Hub.Beach.Animals.TestScene;
using Zumbloos.Hub.Beach.Water.TestScene;
using Zumbloos.Hub.Collectables.EggRewards.TestScene;
using Zumbloos.Hub.Routines.TestScene;
using Zumbloos.Hub.Sequences.Christmas.TestScene;
using Zumbloos.Hub.Toys.Activities.Selection.TestPanel;
using Zumbloos.Hub.Toys.Rewards.TestScene;
using Zumbloos.Transitions;

namespace Workshop;

internal static class Program
{
    /// <summary>
    /// The text is a plain raw string, not an interpolated one, so {SCENE_LIST} stands in it
    /// literally until Replace puts in the names from Bench.TIMED; that list therefore follows the
    /// bench by itself. The names under play are written out by hand, so a scene added to
    /// OpenTestScene needs its own line here. The text serves twice: --help prints it to standard
    /// output and succeeds, while an unknown command throws it as an error.
    /// </summary>
    private static readonly string USAGE = """
        Usage: Workshop COMMAND [options]

          check                       build every scene and template, load all content, and name what is wrong
          sheet WHAT --out FILE.png   a contact sheet of: creatures, companions, toys, outfits, outfits beach, wardrobe [ID...], makeup [TYPE...],
                                      a content folder (--size WxH for its cells), clips RIG [CLIP...],
                                      or skins RIG [SKIN[+SKIN]...] (each at rest; a plus wears them together)
          sheet sounds --out DIR      every sound and tune as a WAV
          play FILE [--scene NAME]    run a script; - reads standard input. NAME opens a test scene first, one of:
                                      SelectionPanelTest
                                      WaterTest
                                      BeachAnimalsTest
                                      ClothesPanelTest
                                      ChristmasPartyTest (with a save that has adults)
                                      MakeUpPaintTest
                                      EggRewardsTest
                                      RewardBedsTest
                                      RoutinesTest (with a save that has two adults)
                                      DressUp, BeachDressUp, MakeUp (the game's own scenes, with the creature picker up)
                                      Drawing (the colouring game, its row of drawings to choose from)
                                      MergeMinigame (the merge game at the save's level, its first egg on its cloud)
                                      Orangery (the greenhouse, with a save whose garden door is open)
                                      CatRoom (the cat's den, with a grown creature of the save visiting)
                                      DressUpPopupsTest
                                      CocktailBarTest
                                      GardenTest
                                      MergeSkyTest (the merge game's sky, a button "Climb" climbing it a step)
                                      TreesTest
                                      FlyingBackgroundTest (the flying game's scenery sliding by; a tap changes world)
                                      EventsTest (the event pieces the spooky event does not use: an activity's backdrop, a garland, a clothes hint, a swipe treat)
                                      FlyingLevelSelect (the flying game's level map, as if from the games list)
                                      FindObjectOverworld (the hidden-object map, as if from the games list)
                              FoodGameMap (the restaurant map, as if from the games list)
                              FastFood, Diner, Restaurant (a kitchen at its first level, as if its recipe was chosen)
                                      Mall (the mall's entrance, the camera at its doors)
                                      MallDressUp, MallMakeUp (the mall's dress-up cabin or make-up table as if from the mall, the
                              creature picker up)
                              FlyingGame (the flying game at the save's frontier level, waiting for its start button)
                              FindObjectGame (the hidden-object game at the save's next level)
                              Masks (the masks game at its wall of creatures, as the activities tab opens it)
                                      CarTransition, CarTransitionHome (the car ride out to the mall, or back home to
                                      the main room as if from the mall)
          monkey --minutes N [--scene NAME]
                                      play like a toddler, from the start or in a scene that play can open; it goes for what it
                                      has not touched yet and stays a while in a scene; at the end it prints "Scenes visited:"
                                      with the minutes spent in each
          monkey --every-scene N      take each scene's road from the nursery in turn (games list, activities tab, map, door),
                                      play N minutes there, and fail naming any scene of the game that it did not enter
          tour --out DIR [--sizes WxH,...] [--spans]
                                      a picture of every scene at each size (1024x768,1280x720,2560x1080 unless given), of each
                                      area of a room and each place of the map, as DIR/SCENE-WxH.png and DIR/SCENE-AREA-WxH.png,
                                      and a labelled contact sheet per size, DIR/sheet-WxH.png; a scene it cannot reach fails it.
                                      On an event's days (--now) it adds the games the event dresses, as DIR/GAME-EVENT-WxH.png,
                                      and the event's popup, as DIR/EventPopup-EVENT-WxH.png, both of which a new save's
                                      walkthrough holds back until its matching machine is claimed. --spans also writes DIR/spans-WxH.txt:
                                      for each area, where its view stands, each button, bar and care item across the room there,
                                      and each toy in view by the box of what it paints, with the pieces that box meets
          bench [--scene NAME,... | --all] [--sizes WxH,...] [--lap SECONDS] [--memory SCENE] [--changes N] [--hold-memory NAME,...] [--hold-allocation NAME,...]
                [--most-memory MB [--most-memory-for NAME,...]] [--allocations] [--trace] [--still] [--beside WORKSHOP]
                                      time a scene in a window from the full house (or --save), entered from the main room (the
                                      event's news, which the room shows once on an event's day, closed by its button), and
                                      print a line of its figures and memory; then go between the room and the Jumper N times,
                                      telling each change's peak. --all times every scene, --sizes each at every size given, and
                                      a table follows; --memory prints the largest owners of the scene's memory at its peak, and
                                      its pictures' memory by folder. A scene that holds more memory or allocates more a frame
                                      than a finished scene may fails it;
                                      --hold-memory and --hold-allocation name the only scenes that each bound fails it for
                                      (or all, or none); --most-memory holds those scenes to that own peak in place of a
                                      finished scene's memory bound, or with --most-memory-for only the held scenes it names,
                                      the others held still to a finished scene's bound. --lap times each scene for that many seconds
                                      after a warm-up of a quarter of them, 5 to 15 s (60 unless given), and rides the car there and
                                      back for every ten.
                                      --allocations prints, after each scene's line, the twenty places that allocated most in its
                                      lap, a frame: each component's callbacks, renderer's drawing, tween, routine and system;
                                      then the twenty that took longest themselves, a frame, the same way; then the ten kinds
                                      that allocated most summed over all the objects they ran for, and all of the places together.
                                      --trace prints each scene's most resident memory frame by frame, from its building to two
                                      seconds after the loading screen has gone, and the frame that stands highest above both
                                      frames beside it; what each frame of its load took, and the places of the frame, the
                                      loading screen's showings and the collector that took it; and the slowest frames of its
                                      lap with the places that took longest in each, its slowest updates with the update's own
                                      places that took longest, and what the slowest hundredth waited on:
                                      drawn twice, presenting, copying the screen, or else its update, collector or drawing; the
                                      pixels of pictures that the lap's frames made on their own thread, not made ahead; and the
                                      pictures whose boxes covered most of the screen a frame, which the driver shades whole, clear
                                      corners and all (the counting adds a little to every frame).
                                      --still keeps each lap's view where the scene opened, as a player who watches does, so that
                                      what plays there, such as a party, is timed to its end (a sweep leaves it behind).
                                      --beside WORKSHOP runs the same bench in this build and in that other build's workshop,
                                      as two processes on the same display that take each scene in turns, one stopped while the
                                      other plays it, and ends with a table of both builds' own peaks and their differences: a
                                      sweep drifts by a few megabytes from one run to the next, and in turns the drift is shared;
                                      either build's bench failing fails the run at once, named with that build's own error
                                      The scenes: {SCENE_LIST}
          first-start --out FILE DIR...
                                      the list of methods that the game finds ahead on a start with no notes of its own
                                      (src/Zumbloos.Desktop/Launch/first-start.methods), from the notes of this build's
                                      main-room benches, each run on a fresh data folder DIR, with the list moved aside from beside the program;
                                      beside it, FILE with the suffix .pictures, the picture files that such a start reads ahead (those read on every DIR)

        Options: --data-dir DIR   --seed N   --size WxH   --now ISO-TIME   --window
          --save FILE|DIR             copy a saved game, or a folder of its files, into the data folder before the start

        A script's line is one of the following. A TARGET is an object's name, Parent/Name, Name#2 (the second of that name, in the
        order of the scene), or X,Y in pixels from the top left. A target that is not on the screen is named with the nearest names that are.
          wait SECONDS | until scene NAME | until visible TARGET | tap TARGET | press TARGET | move TARGET [SECONDS] | release
          drag FROM TO [SECONDS] | key NAME (Escape, Enter, Backspace, arrows, Space) | type "TEXT" (into the field that has the
          keyboard) | resize WxH | shot FILE.png | quit
          scroll TARGET               drag a sideways strip, low on the screen, until the target (which may lie off it) is near
                                      the middle, or the strip's end is reached
          list                        the scene, the camera (position, size, the view in world units), and what a finger can reach
          list world                  the same, with each thing's world position and depth, or "interface" for the interface's
          heard                       what the mixer started, stopped, ended and faded since the last heard, a line each: game time,
                                      kind (sound, loop, tune, ambience), key, bus (muted ones say so), volume, and for a fade its
                                      start and end volume and length, told once it has settled; buses muted or on; pause and resume
          tracked                     the analytics events handed to their senders since the last tracked: time, sender, name, labels
                                      (c, a, l, v are category, action, label, value); nothing is ever sent
          focus off | focus on        the window loses the focus and the game goes to the background, or comes back
          memory                      the process's resident memory and every owner of it, largest first
        """.Replace("{SCENE_LIST}", string.Join(", ", Bench.TIMED), StringComparison.Ordinal);

    /// <summary>
    /// Compared as text in OpenTestScene, because it leads to the same scene as CarTransition and
    /// differs only in what NavigationCache is told before the ride.
    /// </summary>
    private const string CAR_RIDE_HOME = "CarTransitionHome";

    /// <summary>The screen shapes that every scene must suit: a tablet's 4:3, a laptop's 16:9 and a wide monitor's 21:9.</summary>
    private const string TOUR_SIZES = "1024x768,1280x720,2560x1080";

    /// <summary>
    /// The options that are followed by a value, as in --lap 60. Those that stand alone, such as
    /// --trace, are the switches that Main passes to CommandLine beside this list, so a new option
    /// belongs in one or the other according to whether it takes a value.
    /// </summary>
    private static readonly string[] OPTIONS =
        [
            "--data-dir", "--save", "--seed", "--size", "--sizes", "--now", "--out", "--minutes", "--every-scene", "--changes", "--scene", "--memory",
            "--hold-memory", "--hold-allocation", "--lap", "--most-memory", "--most-memory-for", "--beside",
        ];

    /// <summary>
    /// The exit code tells a calling script how the command went: 0 when it ran to its end or
    /// printed the help, 1 for a failure of one of the kinds caught below. An exception of another
    /// kind is not caught here and ends the process with its stack trace.
    /// </summary>
    private static int Main(string[] _arguments)
    {
        NativeHeap.LimitHeaps();
        // Numbers that are formatted or parsed without naming a culture, such as the megabytes of
        // a script's memory line or the count after --changes, then use a decimal point whatever
        // region the machine is set to.
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        // Log lines go to standard error, so that standard output keeps what a command prints as
        // its answer, such as a script's list or heard. The handler is added before the arguments
        // are parsed, which lets it show messages from the whole run.
        Log.Written += (_level, _message) => Console.Error.WriteLine($"{Time.UnscaledNow,8:0.00} {_level}: {_message}");
        try
        {
            var line = new CommandLine(_arguments, _switches: ["--help", "--window", "--all", "--allocations", "--trace", "--still", "--spans"], OPTIONS);
            // Asked before the command is looked at, so bench --help prints the usage and times
            // nothing.
            if (line.Has("--help")) Console.WriteLine(USAGE);
            else Run(line, _arguments);
            return 0;
        }
        catch (Exception exception)
            when (exception is LaunchException or RunFailure or ContentException or IOException or UnauthorizedAccessException)
        {
            // Only the message is printed, without the exception's type or stack trace, so a
            // message thrown as one of these kinds has to make sense to the person who typed the
            // command.
            Console.Error.WriteLine(exception.Message);
            return 1;
        }
    }

    /// <summary>
    /// The cases match the words of the command line, with options read separately by name. Order
    /// matters where two cases share a word: the guarded monkey and bench cases have to stand
    /// before the plain ones, which would otherwise take their command lines.
    /// </summary>
    private static void Run(CommandLine _line, string[] _arguments)
    {
        // Read before the command is chosen, hence also for first-start and bench --beside, which
        // make no use of the result.
        var options = DriverOptions.Read(_line);
        switch (_line.Words)
        {
            case ["check"]:
                Drive(options, ContentCheck.Run);
                break;
            // Needs at least one word after sheet; a bare sheet falls to the default case and
            // shows the usage. The words after the command go on as they are, so sheet outfits
            // beach passes outfits and beach.
            case ["sheet", _, ..]:
                var output = _line["--out"] ?? throw new LaunchException("sheet needs --out; try --help.");
                // Stays null when --size is not given, which leaves the choice of cell size to
                // SheetCommand.
                var cell = _line.Read("--size", DriverOptions.ParseSize);
                Drive(options, _game => SheetCommand.Run(_game, _line.Words[1..], output, cell));
                break;
            case ["play", var file]:
                // The script is opened before Drive builds the game, so a file that does not exist
                // fails at once, as an IOException that Main reports, and no game is started for
                // it.
                using (var script = file == "-" ? Console.In : File.OpenText(file))
                {
                    // A script's memory line names what the driver keeps for its programs.
                    Zumbloos.Desktop.Window.DriverCalls.WeighsPrograms = true;
                    Drive(options, _game =>
                    {
                        // The scene is reached before the script's first line is played, so the
                        // script can begin with targets of that scene and needs no road to it.
                        if (_line["--scene"] is { } testScene) OpenTestScene(_game, testScene);
                        new Script(_game).Run(script);
                    });
                }

                break;
            // Takes precedence over --minutes when both are given, and --scene is not looked at
            // here, since RunEveryScene receives nothing but the time for each scene.
            // Script.Duration checks only that the number is finite and not negative; the unit is
            // the caller's, here minutes, and seconds in a script.
            case ["monkey"] when _line.Read("--every-scene", Script.Duration) is { } each:
                Drive(options, _game => new Monkey(_game).RunEveryScene(each));
                break;
            case ["monkey"]:
                // There is no default length: without --minutes the command is refused before a
                // game is built.
                var minutes = _line.Read("--minutes", Script.Duration)
                    ?? throw new LaunchException("monkey needs --minutes or --every-scene; try --help.");
                Drive(options, _game =>
                {
                    if (_line["--scene"] is { } start) OpenTestScene(_game, start);
                    new Monkey(_game).Run(minutes);
                });
                break;
            case ["tour"]:
                // The folder is checked before the sizes are read, so a tour without --out is
                // refused first.
                var folder = _line["--out"] ?? throw new LaunchException("tour needs --out; try --help.");
                // Memory is a struct, so an absent option comes back as a null that ?? can
                // replace, and the default array converts to Memory by itself. For
                // 800x600,1024x768 the tour gets two sizes in that order; without the option it
                // gets the three of TOUR_SIZES.
                var sizes = _line.Read("--sizes", static _text => _text.Split(',').Select(DriverOptions.ParseSize).ToArray().AsMemory())
                    ?? TOUR_SIZES.Split(',').Select(DriverOptions.ParseSize).ToArray();
                // Takes the raw arguments as well as the values read from them.
                Workshop.Tour.Tour.Run(options, folder, sizes.ToArray(), _arguments, _line.Has("--spans"));
                break;
            // The tour of one size. RunOne is given no list of sizes, only the shared options, the
            // folder and the --spans switch, and it insists on --out just as the full tour does.
            case [Workshop.Tour.Tour.ONE_SIZE_COMMAND]:
                Workshop.Tour.Tour.RunOne(options, _line["--out"] ?? throw new LaunchException("tour needs --out; try --help."), _line.Has("--spans"));
                break;
            // Has to come before the plain bench case, which would match the same words and leave
            // --beside unread. None of the bench options are checked here; they stay in the
            // arguments passed on.
            case ["bench"] when _line["--beside"] is { } other:
                var own = _arguments.ToList();
                // Takes out the option and the value after it, two neighbouring arguments: bench
                // --scene Mall --beside W --lap 60 becomes bench --scene Mall --lap 60. A bench
                // started with what remains times its scenes instead of coming back to this case.
                // ToList made a copy, so the caller's array keeps both.
                own.RemoveRange(own.IndexOf("--beside"), 2);
                Beside.Run(other, own);
                break;
            case ["bench"]:
                // The scene whose memory is to be listed, or null without --memory.
                var accounted = _line.Read("--memory", ParseScene);
                // --all wins over --scene. With neither, the scene named by --memory is timed, and
                // failing that the main room: bench --memory Mall times the mall alone.
                Scenes[] scenes = _line.Has("--all") ? Bench.TIMED
                    : _line["--scene"] is { } names ? Array.ConvertAll(names.Split(','), ParseScene) : [accounted ?? Scenes.MainRoom];
                // Only a list given by --scene can leave the accounted scene out, as --scene
                // Jumper --memory Mall does. The list of --all holds every scene that ParseScene
                // lets through, and the fallback is the accounted scene itself.
                if (accounted is { } named && !scenes.Contains(named))
                    throw new LaunchException($"bench puts down the memory of a scene that it times: --memory {named} is not among the scenes; try --help.");
                // Without --sizes the sweep has a single entry, the size from the shared options.
                // The list goes through this class's own ParseSize, so that a size it cannot read
                // ends in a message that points to --help.
                var sweep = _line["--sizes"] is { } list ? Array.ConvertAll(list.Split(','), ParseSize) : [options.Size];
                // The two bounds are chosen independently: --hold-memory none still leaves
                // allocation held for every timed scene, because an option that is not given means
                // all.
                var held = (Memory: Held(_line, "--hold-memory"), Allocation: Held(_line, "--hold-allocation"));
                // Whole seconds from 4 upwards: 4 is taken, while 3 and 4.5 are refused. The
                // refusal is thrown inside the reader, so it concerns only a value that was given;
                // an absent option goes on to Bench.LAP_SECONDS.
                var lap = _line.Read("--lap", static _text => int.TryParse(_text, out var seconds) && seconds >= 4 ? seconds
                    : throw new LaunchException("bench times a scene for --lap of at least 4 seconds; try --help.")) ?? Bench.LAP_SECONDS;
                // Stays null when the option is absent, and no default is put in its place,
                // because HeldToMost has to tell a missing ceiling from a given one. Zero,
                // negative numbers and fractions are refused.
                var mostMemory = _line.Read("--most-memory", static _text => long.TryParse(_text, out var megabytes) && megabytes > 0 ? megabytes
                    : throw new LaunchException("bench takes --most-memory in whole megabytes; try --help."));
                // Worked out before the bench starts, so that options which contradict each other
                // are refused at once and not after scenes have been timed.
                var heldToMost = HeldToMost(_line, held.Memory, mostMemory);
                // A null answer means that nothing went beyond its bounds. Anything else describes
                // what did, and becomes a RunFailure, so that the process ends with exit code 1
                // after the bench has done its work. Without --changes the count is 0.
                if (Bench.Run(options, scenes, sweep, lap, _line.Read("--changes", int.Parse) ?? 0, accounted, _line.Has("--allocations"), held,
                    _line.Has("--trace"), mostMemory, _line.Has("--still"), heldToMost) is { } beyond)
                    throw new RunFailure($"The bench found memory or allocation beyond a finished scene's bounds: {beyond}.");
                break;
            // The slice takes in whatever words follow the command, none included, so the number
            // of folders is not checked here, only that --out is there.
            case ["first-start", .. var folders]:
                FirstStart.Write(_line["--out"] ?? throw new LaunchException("first-start needs --out; try --help."), folders);
                break;
            // Reached by an unknown command, by no command at all, and by a known one with the
            // wrong number of words, such as play without a file. The usage then goes to standard
            // error with exit code 1, unlike with --help.
            default:
                throw new LaunchException(USAGE);
        }
    }

    /// <summary>
    /// Main does not catch FormatException, so this turns the parser's complaint into a
    /// LaunchException, which it reports in one line.
    /// </summary>
    private static (int Width, int Height) ParseSize(string _size)
    {
        try
        {
            return DriverOptions.ParseSize(_size);
        }
        catch (FormatException exception)
        {
            throw new LaunchException($"{exception.Message}; try --help.");
        }
    }

    /// <summary>The scenes that a bound fails the bench for: those named, none, or every one unless some are.</summary>
    private static HashSet<Scenes> Held(CommandLine _line, string _option) => _line[_option] switch
    {
        null or "all" => [.. Bench.TIMED],
        "none" => [],
        var names => [.. names.Split(',').Select(ParseScene)],
    };

    /// <summary>The held scenes that --most-memory-for names, which alone are held to --most-memory; null, every held scene, without it.
    /// A name that --hold-memory does not hold, or the list without a ceiling, is refused rather than left unheld without a word.</summary>
    private static HashSet<Scenes>? HeldToMost(CommandLine _line, IReadOnlySet<Scenes> _heldToMemory, long? _mostMemoryMb)
    {
        // Comes first, so that --most-memory may stand alone. Null and a set differ for the
        // caller: null means that the ceiling applies to every held scene, a set only to those in
        // it.
        if (_line["--most-memory-for"] is not { } names) return null;
        if (_mostMemoryMb is null) throw new LaunchException("bench takes --most-memory-for only with the --most-memory it holds those scenes to; try --help.");
        HashSet<Scenes> named = [.. names.Split(',').Select(ParseScene)];
        // With --hold-memory Mall --most-memory 900 --most-memory-for Mall,Jumper this holds
        // Jumper, and the command is refused with that name. When --hold-memory is left out, every
        // timed scene is held and nothing can be left over.
        var unheld = named.Where(_scene => !_heldToMemory.Contains(_scene)).ToList();
        return unheld.Count == 0 ? named
            : throw new LaunchException($"bench holds {string.Join(", ", unheld)} to no memory bound: --most-memory-for names only scenes that --hold-memory holds; try --help.");
    }

    /// <summary>
    /// Enum.TryParse also accepts bare numbers, so the test against Bench.TIMED is what limits the
    /// answer to scenes the bench knows. Names are compared with their case: Mall is taken, mall is
    /// refused. The refusal lists the names that would do.
    /// </summary>
    private static Scenes ParseScene(string _name) =>
        Enum.TryParse<Scenes>(_name, out var scene) && Bench.TIMED.Contains(scene) ? scene : throw new LaunchException($"bench times {string.Join(", ", Bench.TIMED)}; try --help.");

    /// <summary>Opens a scene that only the workshop and the tests show, once the services are up.</summary>
    private static void OpenTestScene(GameDriver _game, string _name)
    {
        // The alternatives after is form one pattern, so the && covers them all. For a name
        // outside the enum gameScene holds the enum's zero value, and the checks further down
        // still look at it. None of them may therefore test for a scene whose value is zero, or
        // the name of a test scene would be taken for that scene before it reached the switch at
        // the end.
        if (Enum.TryParse<Scenes>(_name, out var gameScene) && gameScene is Scenes.DressUp or Scenes.BeachDressUp or Scenes.MakeUp or Scenes.Basketball or Scenes.Drawing or Scenes.MergeMinigame)
        {
            // Every way into a scene begins with this wait, because the controllers and loaders
            // used next belong to a game that has started up.
            _game.UntilScene(Scenes.IntroScene);
            // The beach wardrobe is an activity of its own, as the second room opens it.
            if (gameScene == Scenes.BeachDressUp) Zumbloos.Data.RuntimeCache.NavigationCache.CurrentActivity = GamesList.DressUpBeach;
            SceneTransitionController.Instance.StartSceneLoad(gameScene);
            // The load was only requested above. Waiting until the scene is there keeps a script's
            // first line from acting on the intro.
            _game.UntilScene(gameScene);
            return;
        }

        // Opened as an activity and not by its scene: PlaySelectedActivity is told GamesList.Food,
        // and the wait then expects the map that this leads to.
        if (gameScene == Scenes.FoodGameMap)
        {
            _game.UntilScene(Scenes.IntroScene);
            new Zumbloos.SceneLoader().PlaySelectedActivity(GamesList.Food);
            _game.UntilScene(gameScene);
            return;
        }

        // A restaurant's kitchen with its first level, as if a recipe had been chosen on the map.
        if (gameScene is Scenes.FastFood or Scenes.Diner or Scenes.Restaurant)
        {
            // The kitchen is loaded directly, without a visit to the food map. Nothing here sets a
            // recipe or level, so those come from the game's own state.
            _game.UntilScene(Scenes.IntroScene);
            SceneTransitionController.Instance.StartSceneLoad(gameScene);
            _game.UntilScene(gameScene);
            return;
        }

        // GamesList and Scenes name this differently: the activity is FindObject, the scene it
        // opens on is the map, and the game behind the map has a branch of its own below.
        if (gameScene == Scenes.FindObjectOverworld)
        {
            _game.UntilScene(Scenes.IntroScene);
            new Zumbloos.SceneLoader().PlaySelectedActivity(GamesList.FindObject);
            _game.UntilScene(gameScene);
            return;
        }

        // Leads to the map where a level is picked; FlyingGame, further down, goes straight to
        // play.
        if (gameScene == Scenes.FlyingLevelSelect)
        {
            _game.UntilScene(Scenes.IntroScene);
            new Zumbloos.SceneLoader().PlaySelectedActivity(GamesList.Flying);
            _game.UntilScene(gameScene);
            return;
        }

        if (gameScene is Scenes.MallDressUp or Scenes.MallMakeUp)
        {
            _game.UntilScene(Scenes.IntroScene);

            // As if entered from the mall's corner, so that going home leads back there.
            NavigationCache.SelectedRoom = (RoomID.Mall, gameScene == Scenes.MallDressUp ? RoomAreas.MallDressUp : RoomAreas.MallStyle);
            // The room has to be in NavigationCache before this call, since the scene is loaded
            // from here on and leaving it depends on that entry.
            SceneTransitionController.Instance.StartSceneLoad(gameScene);
            _game.UntilScene(gameScene);
            return;
        }

        // A minigame's play scene, with the level that its map would have chosen.
        if (gameScene is Scenes.FlyingGame or Scenes.FindObjectGame)
        {
            // Loaded by scene, which passes over the level map that PlaySelectedActivity would
            // open for these two games.
            _game.UntilScene(Scenes.IntroScene);
            SceneTransitionController.Instance.StartSceneLoad(gameScene);
            _game.UntilScene(gameScene);
            return;
        }

        // The masks game, entered as the activities tab enters it: at its wall of creatures.
        if (gameScene == Scenes.Masks)
        {
            // The activity behind this scene goes by Postcard in GamesList, so that is the name to
            // look for when following the entry from here.
            _game.UntilScene(Scenes.IntroScene);
            new Zumbloos.SceneLoader().PlaySelectedActivity(GamesList.Postcard);
            _game.UntilScene(gameScene);
            return;
        }

        // The mall is a room with areas, so it is loaded by a pair of room and area; the area
        // decides where in the mall the visit begins, here at the entrance.
        if (gameScene == Scenes.Mall)
        {
            _game.UntilScene(Scenes.IntroScene);
            SceneTransitionController.Instance.StartRoomSceneLoad((RoomID.Mall, RoomAreas.MallEntrance));
            _game.UntilScene(gameScene);
            return;
        }

        // Entered as the activity Swipe, though the scene it opens, and which the wait needs, is
        // SwipeAndShootGame.
        if (gameScene == Scenes.SwipeAndShootGame)
        {
            _game.UntilScene(Scenes.IntroScene);
            new Zumbloos.SceneLoader().PlaySelectedActivity(GamesList.Swipe);
            _game.UntilScene(gameScene);
            return;
        }

        // Compares the name and not gameScene, as both rides end in the scene CarTransition and
        // only the name tells the way out from the way home.
        if (_name is nameof(Scenes.CarTransition) or CAR_RIDE_HOME)
        {
            OpenCarRide(_game, _name == CAR_RIDE_HOME);
            return;
        }

        if (gameScene is Scenes.Orangery or Scenes.CatRoom)
        {
            _game.UntilScene(Scenes.IntroScene);
            // Both are rooms, reached by a pair of room and area. The condition above admits two
            // scenes only, so whatever is not the cat's room is the orangery.
            SceneTransitionController.Instance.GoToRoomScene(
                gameScene == Scenes.CatRoom ? (RoomID.Cat, RoomAreas.Room) : (RoomID.Orangery, RoomAreas.OrangeryGreenhouse));
            _game.UntilScene(gameScene);
            return;
        }

        // The switch only picks a method and does not call it. An unknown name is therefore
        // refused before the wait for the intro, and the chosen scene is opened after it. A new
        // test scene needs an arm here and a line in USAGE.
        Func<SceneOperation> open = _name switch
        {
            SelectionPanelTestSceneTemplate.SCENE_NAME => SelectionPanelTestSceneTemplate.Open,
            WaterTestSceneTemplate.SCENE_NAME => WaterTestSceneTemplate.Open,
            BeachAnimalsTestSceneTemplate.SCENE_NAME => BeachAnimalsTestSceneTemplate.Open,
            EggRewardsTestSceneTemplate.SCENE_NAME => EggRewardsTestSceneTemplate.Open,
            RewardBedsTestSceneTemplate.SCENE_NAME => RewardBedsTestSceneTemplate.Open,
            RoutinesTestSceneTemplate.SCENE_NAME => RoutinesTestSceneTemplate.Open,
            ChristmasPartyTestSceneTemplate.SCENE_NAME => ChristmasPartyTestSceneTemplate.Open,
            ClothesPanelTestSceneTemplate.SCENE_NAME => ClothesPanelTestSceneTemplate.Open,
            MakeUpPaintTestSceneTemplate.SCENE_NAME => MakeUpPaintTestSceneTemplate.Open,
            DressUpPopupsTestSceneTemplate.SCENE_NAME => DressUpPopupsTestSceneTemplate.Open,
            CocktailBarTestSceneTemplate.SCENE_NAME => CocktailBarTestSceneTemplate.Open,
            GardenTestSceneTemplate.SCENE_NAME => GardenTestSceneTemplate.Open,
            TreesTestSceneTemplate.SCENE_NAME => TreesTestSceneTemplate.Open,
            MiniGames.Merge.MergeSkyTestSceneTemplate.SCENE_NAME => MiniGames.Merge.MergeSkyTestSceneTemplate.Open,
            FlyingBackgroundTestSceneTemplate.SCENE_NAME => FlyingBackgroundTestSceneTemplate.Open,
            Zumbloos.LTE.TestScene.EventsTestSceneTemplate.SCENE_NAME => Zumbloos.LTE.TestScene.EventsTestSceneTemplate.Open,
            _ => throw new LaunchException($"There is no test scene {_name}; try --help."),
        };

        _game.UntilScene(Scenes.IntroScene);
        open();
        // Waits for the scene under the name that was asked for, so a template's SCENE_NAME must
        // be the name its opened scene goes by, or the wait would not be met.
        _game.UntilScene(_name);
    }

    /// <summary>Starts a car ride, out to the mall or home from it.</summary>
    private static void OpenCarRide(GameDriver _game, bool _home)
    {
        // Both directions share the scene and the loading below; what tells them apart is the
        // destination left in NavigationCache, which therefore has to be written before the ride
        // is loaded.
        _game.UntilScene(Scenes.IntroScene);
        if (_home)
        {
            // The way the mall sends a shopper home.
            NavigationCache.SelectedRoom = (RoomID.Main, RoomAreas.MainRoomNursery);
            // Set for the way home only. On the way out the latest action stays as the game has
            // it.
            NavigationCache.LatestPlayerAction = PlayerAction.VisitedMall;
        }
        else
        {
            NavigationCache.SelectedRoom = (RoomID.Mall, RoomAreas.Room);
        }

        var transitions = SceneTransitionController.Instance;
        // The load is handed over as a callback, so it starts when ShowLoadingScreen calls it and
        // not before the screen has been asked for.
        transitions.ShowLoadingScreen(() => transitions.StartSceneLoad(Scenes.CarTransition));
        // Returns once the ride itself is on, not at its destination, so a script can watch the
        // ride from there.
        _game.UntilScene(Scenes.CarTransition);
    }

    /// <summary>
    /// Each call has a game of its own, built from the options and gone when the call returns, so
    /// nothing may keep the driver beyond the action.
    /// </summary>
    private static void Drive(DriverOptions _options, Action<GameDriver> _drive)
    {
        using var game = new GameDriver(_options);
        _drive(game);
        // Reached only when the action returns normally. If it throws, quitting is skipped, the
        // using still disposes the driver, and the exception goes on to Main.
        game.Quit();
    }
}
