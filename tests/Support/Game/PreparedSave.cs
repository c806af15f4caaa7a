using System.Globalization;
using Newtonsoft.Json;
using Orvanta;
using Zumbloos.Data.Serializable;
using Zumbloos.Enums;

namespace Tests.Support;

/// <summary>Builds the save file of a returning player, or reads one back, without starting the game.</summary>
public sealed class PreparedSave(Dictionary<string, string> _pairs)
{
    private const string FILE_NAME = "saved_data.json";

    /// <summary>A player of the current release who owns nothing yet.</summary>
    public PreparedSave() : this(new() { ["player_id"] = "000TESTPLAYER000", ["session_num"] = "1" }) =>
        With("SaveDataVersion", 4).With("ToyGiftIndex", 2).With("IsAnimalDataConverted", 1).With("NewBedsGivenToOldUsers", 1);

    public string? this[string _key] => _pairs.GetValueOrDefault(_key);

    /// <summary>A player past the first steps of the house, with 500 coins and three grown creatures: where an event's play starts.</summary>
    public static PreparedSave Onboarded() => new PreparedSave()
        .WithOnboarding()
        .WithCoins(500)
        .WithCreature(AnimalTypes.PinkyHeart)
        .WithCreature(AnimalTypes.Grumpie)
        .WithCreature(AnimalTypes.Napie);

    public static PreparedSave ReadFrom(string _folder)
    {
        var content = new SavedDataParserPairs();
        SavedDataFormat.Parse(File.ReadAllText(Path.Combine(_folder, FILE_NAME)), content);
        return new PreparedSave(content.ToDictionary());
    }

    public PreparedSave With(string _key, string _value)
    {
        _pairs[_key] = _value;
        return this;
    }

    public PreparedSave With(string _key, int _value) => With(_key, _value.ToString(CultureInfo.InvariantCulture));

    public PreparedSave WithJson(string _key, object _value) => With(_key, JsonConvert.SerializeObject(_value));

    public PreparedSave WithCoins(int _coins) => With("Coins", _coins).With("CoinsGained", _coins);

    public PreparedSave WithOnboarding(OnboardingTutorialStep _step = OnboardingTutorialStep.MergeMachineClaimed) =>
        With("CompletedOnboardingTutorialStep", (int)_step);

    public PreparedSave WithCreature(AnimalTypes _kind, AnimalLifeTypes _stage = AnimalLifeTypes.Adult, Action<AnimalData>? _adjust = null)
    {
        var spawnId = int.Parse(this["AnimalId"] ?? "0", CultureInfo.InvariantCulture);
        var data = new AnimalData(spawnId, _kind, _stage) { HasAdultAppeared = _stage == AnimalLifeTypes.Adult };
        _adjust?.Invoke(data);
        return With("AnimalId", spawnId + 1).WithJson($"{_kind}Data", data);
    }

    /// <summary>The Jumper's toys up to and including this one, won and unwrapped.</summary>
    public PreparedSave WithJumperToysUpTo(UnlockableItemType _last)
    {
        for (var toy = UnlockableItemType.RockingHorse; toy <= _last; toy++) With($"{UnlockedItemTypes.SortedItemUnlocked}{(int)toy}", 1);
        return With("ToyGiftIndex", (int)_last + 1);
    }

    /// <summary>An initial, special, coin-locked or creature-unlocked toy.</summary>
    public PreparedSave WithToy(Enum _toy) => With(_toy.ToString(), 1);

    public PreparedSave WithGifts(params GiftData[] _gifts) => WithJson("GiftList", new GiftList { list = [.. _gifts] });

    public PreparedSave WithAreas(params RoomAreas[] _areas) => WithJson("UnlockedRoomAreas", _areas);

    public void WriteTo(string _folder) => File.WriteAllText(Path.Combine(_folder, FILE_NAME), SavedDataFormat.GenerateJSON(_pairs));
}
