/*
 * Gives callers one set of animation names for an animal, whether or not it is ugly. Each property
 * forwards to data when it is read and keeps nothing itself. Five of them, IdleDirectional,
 * WalkDirectional, GallopRun, Idle and InTheAir, first look at isUgly and answer a different entry
 * of data; the rest answer the same either way. Code that reads these animations from data
 * directly misses that choice. Nothing is played here: callers take an entry and decide on the
 * side, the order and the moment.
 */
using Zumbloos.Animation;

namespace Zumbloos.Animals;

public sealed partial class AnimalAnimations
{
    /// <summary>
    /// Entries of this type hold a left and a right animation together, so the caller has still to
    /// choose a side.
    /// </summary>
    public AnimalDirectionalAnimationData Fawn => data.Fawn;
    public AnimalDirectionalAnimationData HeadShakeDirectional => data.HeadShakeDirectional;
    /// <summary>
    /// With isUgly set this answers data.UglyIdleDirectional, otherwise data.IdleDirectional. The
    /// choice is made at each read and there is no falling back from one to the other. The single
    /// Idle makes the same choice, and the two must stay in step, or an animal would change its
    /// look between facing front and turning aside.
    /// </summary>
    public AnimalDirectionalAnimationData IdleDirectional => isUgly ? data.UglyIdleDirectional : data.IdleDirectional;
    public AnimalDirectionalAnimationData NodDirectional => data.NodDirectional;
    /// <summary>
    /// Only the ordinary walk has an ugly form here; WalkStruggleDirectional, WalkDizzy and
    /// WalkForward stay the same for an ugly animal.
    /// </summary>
    public AnimalDirectionalAnimationData WalkDirectional => isUgly ? data.UglyWalkDirectional : data.WalkDirectional;
    public AnimalDirectionalAnimationData WalkStruggleDirectional => data.WalkStruggleDirectional;
    public AnimalDirectionalAnimationData WaveDirectional => data.WaveDirectional;
    /// <summary>
    /// The ugly counterpart goes by another name, UglyRunDirectional, so it will not be found by
    /// putting "Ugly" before GallopRun.
    /// </summary>
    public AnimalDirectionalAnimationData GallopRun => isUgly ? data.UglyRunDirectional : data.GallopRun;
    public AnimalDirectionalAnimationData Swing => data.Swing;
    public AnimalDirectionalAnimationData WalkDizzy => data.WalkDizzy;
    /// <summary>
    /// A pair, although its name does not say so. The ugly idle does not reach it: a sitting animal
    /// gets this one whatever isUgly says.
    /// </summary>
    public AnimalDirectionalAnimationData IdleSit => data.IdleSit;
    public AnimalDirectionalAnimationData SitDirectional => data.SitDirectional;
    public AnimalDirectionalAnimationData InterestedDirectional => data.InterestedDirectional;
    public AnimalDirectionalAnimationData SittingDrink01Directional => data.SittingDrink01Directional;
    public AnimalDirectionalAnimationData SittingDrink02Directional => data.SittingDrink02Directional;
    public AnimalDirectionalAnimationData InterestedSittingDirectional => data.InterestedSittingDirectional;
    /// <summary>
    /// Moving and spinning with the hat come as pairs, while appearing, idling and disappearing are
    /// single animations further down, so code for the hat handles both types.
    /// </summary>
    public AnimalDirectionalAnimationData FlyingHatMove => data.FlyingHatMove;
    public AnimalDirectionalAnimationData FlyingHatSpin => data.FlyingHatSpin;
    public AnimalDirectionalAnimationData PetCatDirectional => data.PetCatDirectional;
    public AnimalDirectionalAnimationData BumpInto01 => data.BumpInto01;
    public AnimalDirectionalAnimationData BumpInto02 => data.BumpInto02;
    public AnimalDirectionalAnimationData HugPetDirectional => data.HugPetDirectional;

    // Face and emotion
    public SpineAni EyesClose => data.EyesClose;
    /// <summary>
    /// The face entries take no notice of isUgly, so an ugly animal shares its expressions with the
    /// others.
    /// </summary>
    public SpineAni EyesCloseHappy => data.EyesCloseHappy;
    public SpineAni EyesOpen => data.EyesOpen;
    public SpineAni Happy => data.Happy;
    public SpineAni InLove => data.InLove;
    public SpineAni Neutral => data.Neutral;
    public SpineAni Sad => data.Sad;
    public SpineAni Surprise => data.Surprise;
    public SpineAni Talk01 => data.Talk01;
    public SpineAni Talk02 => data.Talk02;
    public SpineAni TongueOut => data.TongueOut;
    public SpineAni HeadShake => data.HeadShake;
    public SpineAni Nod => data.Nod;
    public SpineAni Laugh => data.Laugh;
    public SpineAni LookAround => data.LookAround;
    public SpineAni Whoops => data.Whoops;
    public SpineAni Sing => data.Sing;
    public SpineAni Sing02 => data.Sing02;

    // Body
    public SpineAni Idle => isUgly ? data.UglyIdle : data.Idle;
    /// <summary>
    /// Jump has no such choice: an ugly animal sent through Jump and then InTheAir gets data.Jump
    /// followed by data.UglyInTheAir.
    /// </summary>
    public SpineAni InTheAir => isUgly ? data.UglyInTheAir : data.InTheAir;
    public SpineAni Jump => data.Jump;
    public SpineAni Sit => data.Sit;
    public SpineAni Squat => data.Squat;
    /// <summary>
    /// A single animation, unlike WalkDirectional, so there is no side to choose.
    /// </summary>
    public SpineAni WalkForward => data.WalkForward;
    public SpineAni Wave => data.Wave;
    public SpineAni Airplane => data.Airplane;
    public SpineAni Hungry => data.Hungry;
    public SpineAni Relief => data.Relief;
    public SpineAni Read => data.Read;
    public SpineAni PlayCenter => data.PlayCenter;
    public SpineAni PlayIdle => data.PlayIdle;
    public SpineAni YouWon => data.YouWon;

    // Eating and drinking
    public SpineAni Eat => data.Eat;
    /// <summary>
    /// Start, Eat and End are separate entries and nothing here links them; the caller plays them
    /// in order.
    /// </summary>
    public SpineAni EatStart => data.EatStart;
    public SpineAni EatEnd => data.EatEnd;
    public SpineAni EatStartSide => data.EatStartSide;
    public SpineAni EatCake => data.EatCake;
    public SpineAni BlowOutCandles => data.BlowOutCandles;
    public SpineAni EatGeneral => data.EatGeneral;
    public SpineAni EatGeneralSitting => data.EatGeneralSitting;
    public SpineAni Drink => data.Drink;
    public SpineAni Drink02 => data.Drink02;
    public SpineAni IceCreamEat => data.IceCreamEat;
    public SpineAni CocktailDrinkFront => data.CocktailDrinkFront;

    // Food reactions
    public SpineAni FoodBurp => data.FoodBurp;
    public SpineAni FoodCleaning => data.FoodCleaning;
    public SpineAni FoodCleaningSit => data.FoodCleaningSit;
    /// <summary>
    /// Numbered variants are offered one by one, and picking among them is up to the caller.
    /// Standing has four and sitting two, so a number drawn for FoodEat may have no FoodEatSit to
    /// match: 03 and 04 have none.
    /// </summary>
    public SpineAni FoodEat01 => data.FoodEat01;
    public SpineAni FoodEat02 => data.FoodEat02;
    public SpineAni FoodEat03 => data.FoodEat03;
    public SpineAni FoodEat04 => data.FoodEat04;
    public SpineAni FoodEatSit01 => data.FoodEatSit01;
    public SpineAni FoodEatSit02 => data.FoodEatSit02;
    public SpineAni FoodWait01 => data.FoodWait01;
    public SpineAni FoodWait02 => data.FoodWait02;
    public SpineAni FoodSour => data.FoodSour;
    public SpineAni FoodHot => data.FoodHot;
    public SpineAni FoodCold => data.FoodCold;
    public SpineAni FoodTasty01 => data.FoodTasty01;
    public SpineAni FoodTasty02 => data.FoodTasty02;
    public SpineAni FoodGross => data.FoodGross;

    // Waiting
    public SpineAni Waiting01 => data.Waiting01;
    public SpineAni Waiting02 => data.Waiting02;
    public SpineAni Waiting03 => data.Waiting03;
    public SpineAni WaitingLong => data.WaitingLong;

    // Toys
    public SpineAni TunnelWalk => data.TunnelWalk;
    public SpineAni TunnelJump => data.TunnelJump;
    public SpineAni SwingIdle => data.SwingIdle;
    public SpineAni PoolSlide => data.PoolSlide;
    public SpineAni WaterSlideClimb => data.WaterSlideClimb;
    public SpineAni WaterSlideSlide => data.WaterSlideSlide;
    /// <summary>
    /// Five entries without a list over them, so a caller that wants to vary the shower names each
    /// one.
    /// </summary>
    public SpineAni MushroomToyShower01 => data.MushroomToyShower01;
    public SpineAni MushroomToyShower02 => data.MushroomToyShower02;
    public SpineAni MushroomToyShower03 => data.MushroomToyShower03;
    public SpineAni MushroomToyShower04 => data.MushroomToyShower04;
    public SpineAni MushroomToyShower05 => data.MushroomToyShower05;
    public SpineAni LayIdle01 => data.LayIdle01;
    public SpineAni LayIdle02 => data.LayIdle02;
    /// <summary>
    /// Start, Idle and End are three entries, as they are for sunbathing below, and a caller that
    /// leaves the idle has to ask for the end itself.
    /// </summary>
    public SpineAni LaySleepingStart => data.LaySleepingStart;
    public SpineAni LaySleepingIdle => data.LaySleepingIdle;
    public SpineAni LaySleepingEnd => data.LaySleepingEnd;
    public SpineAni LaySunbathingStart => data.LaySunbathingStart;
    public SpineAni LaySunbathingIdle => data.LaySunbathingIdle;
    public SpineAni LaySunbathingEnd => data.LaySunbathingEnd;
    public SpineAni FloatIdle01 => data.FloatIdle01;
    public SpineAni FloatIdle02 => data.FloatIdle02;
    public SpineAni FloatIdle03 => data.FloatIdle03;
    public SpineAni BasketStart => data.BasketStart;
    public SpineAni ClothesThrow => data.ClothesThrow;
    public SpineAni BasketKick => data.BasketKick;
    public SpineAni UkuleleCatch => data.UkuleleCatch;
    /// <summary>
    /// The five playing variants stand apart from UkuleleCatch and UkuleleDiscard, which a caller
    /// has to place before and after them.
    /// </summary>
    public SpineAni UkulelePlay01 => data.UkulelePlay01;
    public SpineAni UkulelePlay02 => data.UkulelePlay02;
    public SpineAni UkulelePlay03 => data.UkulelePlay03;
    public SpineAni UkulelePlay04 => data.UkulelePlay04;
    public SpineAni UkulelePlay05 => data.UkulelePlay05;
    public SpineAni UkuleleDiscard => data.UkuleleDiscard;

    // Flying hat
    public SpineAni FlyingHatAppear => data.FlyingHatAppear;
    public SpineAni FlyingHatDisappear => data.FlyingHatDisappear;
    public SpineAni FlyingHatIdle => data.FlyingHatIdle;
    public SpineAni FlyingHatPropellerSpin => data.FlyingHatPropellerSpin;

    // Dance
    public SpineAni Dance01 => data.Dance01;
    public SpineAni Dance02 => data.Dance02;
    public SpineAni ChristmasJump => data.ChristmasJump;
    public SpineAni ChristmasDance => data.ChristmasDance;

    // Items
    public SpineAni ItemAppear => data.ItemAppear;
    /// <summary>
    /// A separate entry of data, not ItemAppear with something switched off; the caller decides
    /// which of the two fits.
    /// </summary>
    public SpineAni ItemAppearWithoutReaction => data.ItemAppearWithoutReaction;
    public SpineAni ItemDisappear => data.ItemDisappear;

    // Mall dress-up and make-up
    public SpineAni DressupHappy05 => data.DressupHappy05;
    public SpineAni ApplyMakeUp => data.ApplyMakeUp;
    /// <summary>
    /// Right and left are two single animations here and not a pair, so code that picks a side from
    /// an AnimalDirectionalAnimationData cannot be used for them.
    /// </summary>
    public SpineAni InspectRight => data.InspectRight;
    public SpineAni InspectLeft => data.InspectLeft;
    public SpineAni InspectShelves => data.InspectShelves;
    public SpineAni InspectTail => data.InspectTail;
    public SpineAni InspectClothes => data.InspectClothes;
    public SpineAni MakeUpFadeIn => data.MakeUpFadeIn;
    public SpineAni MakeUpFadeOut => data.MakeUpFadeOut;
    public SpineAni TakePhoto => data.TakePhoto;

    // Journal
    public SpineAni JournalReadStart => data.JournalReadStart;
    /// <summary>
    /// Reading starts and ends with one animation each, while the page turns and the reading
    /// between them come in numbered variants.
    /// </summary>
    public SpineAni JournalReadEnd => data.JournalReadEnd;
    public SpineAni JournalPageTurn01 => data.JournalPageTurn01;
    public SpineAni JournalPageTurn02 => data.JournalPageTurn02;
    public SpineAni JournalPageTurn03 => data.JournalPageTurn03;
    public SpineAni JournalReadLeft01 => data.JournalReadLeft01;
    public SpineAni JournalReadLeft02 => data.JournalReadLeft02;
    public SpineAni JournalReadRight01 => data.JournalReadRight01;
    public SpineAni JournalReadRight02 => data.JournalReadRight02;
    /// <summary>
    /// Giving and taking name their side in the property, so the caller branches on left or right
    /// itself. Each side also has a second form that joins the handing over with reading; the
    /// choice depends on what the animal does before or after, which is not known here.
    /// </summary>
    public SpineAni JournalGiveLeft => data.JournalGiveLeft;
    public SpineAni JournalGiveAfterReadingLeft => data.JournalGiveAfterReadingLeft;
    public SpineAni JournalGiveRight => data.JournalGiveRight;
    public SpineAni JournalGiveAfterReadingRight => data.JournalGiveAfterReadingRight;
    public SpineAni JournalTakeLeft => data.JournalTakeLeft;
    public SpineAni JournalTakeAndReadLeft => data.JournalTakeAndReadLeft;
    public SpineAni JournalTakeRight => data.JournalTakeRight;
    public SpineAni JournalTakeAndReadRight => data.JournalTakeAndReadRight;

    // Wings
    public SpineAni DressUpWingsClosed => data.DressUpWingsClosed;
    /// <summary>
    /// The closed, idle and sky entries are independent of each other and of isUgly; whether the
    /// wings are open is for the caller to keep track of.
    /// </summary>
    public SpineAni DressUpWingsIdle => data.DressUpWingsIdle;
    public SpineAni DressUpWingsSkyIdle01 => data.DressUpWingsSkyIdle01;
    public SpineAni DressUpWingsSkyIdle02 => data.DressUpWingsSkyIdle02;
}
