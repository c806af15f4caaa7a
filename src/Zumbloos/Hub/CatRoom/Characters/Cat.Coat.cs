/*
 * Shows dirt, foam, bubbles and flies on the cat by fading slots of its rig, and passes the
 * washing itself on to CatCoat. InitSkins adds the overlay pictures to the worn skin, and
 * InitSlots finds the slots that carry them. From then on each CoatGroup keeps a strength and
 * writes it to its slots as alpha, again after a track reset. The tool methods play the wash
 * clips, and the shower also keeps a water routine alive through a shared timer.
 */
using SkinManagement.Extensions;
using Zumbloos.Data.RuntimeCache;
using Zumbloos.Hub.Characters.Adults;
using Zumbloos.LTE;
using Zumbloos.Services.SavedDataRepository;

namespace Zumbloos.Area.CatRoom;

public sealed partial class Cat : ICatCoatOverlays
{
    public const float WATER_REMOVE_TIME = 5;
    public const string HAT_SLOT_NAME = "hat";

    public static readonly IReadOnlyList<string> DirtSlotNames = ["dirt1", "dirt2", "dirt3", "dirt4", "dirt5", "dirt6", "dirt7"];
    public static readonly IReadOnlyList<string> FoamSlotNames = ["foam1", "foam2", "foam3", "foam4", "foam5", "foam6"];

    public static readonly IReadOnlyList<string> BubblesSlotNames =
        ["bubblesNose", "bubblesChin", "bubblesCheekR", "bubblesCheekL", "bubblesForehead"];

    public static readonly IReadOnlyList<string> FliesSlotNames = ["fly1", "fly2"];

    private const float FLIES_FADE_TIME = 1;
    private const float SHAKE_OFF_PARTICLES_DELAY = 0.45f;
    private const float WATER_AFTER_SHAKE_OFF = 1;

    private readonly CoatGroup dirt = new();
    private readonly CoatGroup foam = new();
    private readonly CoatGroup bubbles = new();
    private readonly CoatGroup flies = new();
    private Slot? hat;
    /// <summary>
    /// Remembered by InitSlots, because hiding the hat empties its slot and showing it needs the
    /// name again.
    /// </summary>
    private string? hatAttachment;
    private Skin? activeSkin;
    private Tween? fliesTween;
    private Routine? waterRemoveRoutine;
    /// <summary>
    /// Counted down by RemoveWater, refilled by each shower use and cut short by the shake-off.
    /// </summary>
    private float waterRemoveTimer = WATER_REMOVE_TIME;
    private bool firstShowerUse = true;

    /// <summary>
    /// Made on first use, since a field initializer could not pass this cat along.
    /// </summary>
    public CatCoat Coat => field ??= new CatCoat(this);

    public float DirtAmount
    {
        get => dirt.Value;
        set => dirt.Value = value;
    }

    public float FoamAmount
    {
        get => foam.Value;
        set => foam.Value = value;
    }

    public float BubblesAmount
    {
        get => bubbles.Value;
        set => bubbles.Value = value;
    }

    public float FliesAmount
    {
        get => flies.Value;
        set => flies.Value = value;
    }

    public static bool IsChristmasHatEnabled => LimitedTimeEventsManager.ActiveEventAdds(EventPieces.CatWinterHat);

    public Skin? ActiveSkin => activeSkin;

    /// <summary>
    /// Stays true while the hat is hidden; it is false when the winter event is off or the rig
    /// lacks the slot.
    /// </summary>
    public bool HasHat => hat != null;

    public bool IsWaterRunning => waterRemoveRoutine != null;

    /// <summary>Sets every slot of a group to white with the given strength.</summary>
    public static void SetSkinColor(IReadOnlyList<Slot> _slots, float _alpha)
    {
        foreach (var slot in _slots) slot.Color = Color.White with { A = _alpha };
    }

    public void StartDirtyStateCooldown() => Coat.StartDirtyStateCooldown();

    public void ToggleHatVisibility(bool _isVisible) => hat?.Show(_isVisible ? hatAttachment : null);

    public WashingStage GetWashingStage(out float _dirt, out float _foam, out float _bubbles) =>
        Coat.GetWashingStage(out _dirt, out _foam, out _bubbles);

    public void OnUseShowerTool(float _washing, float _shampoo, float _bubbles)
    {
        // The clip starts only at zero progress or on the first use of a bath, as starting it on
        // each call would keep it at its beginning. A bath that resumes at 0.4, say, still gets
        // its clip through firstShowerUse.
        if (_washing == 0 || firstShowerUse)
        {
            animController.PlayAnimation(Clips.Wash01, true);
            if (FliesAmount > 0) FadeFlies(1, 0);
            firstShowerUse = false;
        }

        PlayWaterParticles();
        // Refilled here and not in PlayWaterParticles, which returns early while the water runs;
        // so the water stops 5 seconds after the last use, not the first.
        waterRemoveTimer = WATER_REMOVE_TIME;
        Coat.OnUseShowerTool(_washing, _shampoo, _bubbles);
    }

    public void OnUseShampooTool(float _progress)
    {
        if (_progress == 0) animController.PlayAnimation(Clips.Wash03, true);
        Coat.OnUseShampooTool(_progress);
    }

    public void OnUseBrushTool(float _progress, float _foam)
    {
        if (_progress == 0) animController.PlayAnimation(Clips.Wash02, true);
        Coat.OnUseBrushTool(_progress, _foam);
    }

    /// <summary>The bath is done; a clean cat shakes the water off.</summary>
    public void OnBathLeave(bool _playShakeOffAnim)
    {
        // Only a strength of exactly 0 counts as clean: a cat left at 0.2 skips the shake. The
        // dirt is read before the coat is told that the bath is over.
        if (_playShakeOffAnim && DirtAmount == 0)
        {
            animController.PlayAnimation(Clips.WashShakeOff);
            animController.AddToPlaySequence(Clips.IdleSitting);
            StartRoutine(DelayedAction(SHAKE_OFF_PARTICLES_DELAY, () =>
            {
                shakeOffParticles?.Play();
                // Running water now ends about 0.45 + 1 = 1.45 seconds after the shake begins,
                // instead of up to 5 seconds after the last shower use.
                waterRemoveTimer = WATER_AFTER_SHAKE_OFF;
            }));
        }

        Coat.OnBathLeave();
    }

    /// <summary>The cat has left the pool: the next bath starts with the wash again.</summary>
    public void OnBathLeave() => firstShowerUse = true;

    public void PlayWaterParticles()
    {
        if (waterParticles is null || waterParticles.IsPlaying) return;
        waterParticles.Play();
        // Two routines would both count the one timer down and halve the time.
        waterRemoveRoutine?.Stop();
        waterRemoveRoutine = StartRoutine(RemoveWater());
    }

    /// <summary>
    /// The groups keep their strengths apart from the slots, so colours lost in a reset can be
    /// written back.
    /// </summary>
    protected override void OnTrackReset() => ApplyCoat();

    private void InitSkins()
    {
        var skeleton = skeletonAnimation.Skeleton;
        activeSkin = skeleton.Rig.FindSkin(defaultSkin) ?? skeleton.Rig.DefaultSkin;
        if (activeSkin is null) return;
        if (IsChristmasHatEnabled) AddSkin(christmasHatSkin);
        AddSkin(dirtSkin);
        AddSkin(shampooSkin);
        AddSkin(bubblesSkin);
        skeletonAnimation.SetSkin(activeSkin).RefreshSlots(true).LoadSkin();
    }

    // The skin worn is the default one with each overlay's pictures added on, so that the overlays can be faded slot by slot.
    private void AddSkin(string _name)
    {
        if (activeSkin is null || skeletonAnimation.Rig.FindSkin(_name) is not { } added) return;
        // Adding to a copy leaves the rig's own skin as it was. Names grow with each overlay: skin
        // "a" with overlay "b" becomes "a_b". An overlay that the rig lacks is skipped above.
        var combined = activeSkin.Copy($"{activeSkin.Name}_{_name}");
        combined.Add(added);
        activeSkin = combined;
    }

    private void InitSlots()
    {
        var skeleton = skeletonAnimation.Skeleton;
        dirt.Find(skeleton, DirtSlotNames);
        foam.Find(skeleton, FoamSlotNames);
        bubbles.Find(skeleton, BubblesSlotNames);
        flies.Find(skeleton, FliesSlotNames);
        // Without the event hat stays null, and ToggleHatVisibility then does nothing.
        if (!IsChristmasHatEnabled) return;
        hat = skeleton.FindSlot(HAT_SLOT_NAME);
        hatAttachment = hat?.State;
    }

    private void EnterWithCoat()
    {
        var wasVisited = WorldSavedDataModule.Areas.CatRoomVisited;
        var fliesBuzz = Coat.Enter(NavigationCache.LastCatRoomVisit, Clock.Now, RoomCache.LastCatDirtValue, wasVisited);
        if (fliesBuzz) animController.PlayAnimation(Clips.DirtSkinFlies, true);
    }

    private void UpdateCoat()
    {
        var isFrozen = State is AnimalState.InToy or AnimalState.Sleeping;
        // Coat.Update stands first so that the coat advances on each call, even during a fade. The
        // tween check keeps a running fade from being started over from 0.
        if (Coat.Update(Time.Delta, isFrozen) && fliesTween is not { IsRunning: true }) ShowFlies();
    }

    private void ShowFlies()
    {
        animController.PlayAnimation(Clips.DirtSkinFlies, true);
        FadeFlies(0, 1);
    }

    private void FadeFlies(float _from, float _to)
    {
        // An older fade would go on writing its own values to FliesAmount against the new one.
        fliesTween?.Cancel();
        fliesTween = Tween.Value(this, _from, _to, FLIES_FADE_TIME, _value => FliesAmount = _value);
    }

    private void ApplyCoat()
    {
        dirt.Apply();
        foam.Apply();
        bubbles.Apply();
        flies.Apply();
    }

    private IEnumerator RemoveWater()
    {
        while (true)
        {
            // Counted frame by frame instead of in one fixed wait, so that changes to the timer
            // take effect while the water runs.
            waterRemoveTimer -= Time.Delta;
            if (waterRemoveTimer <= 0) break;
            yield return null;
        }

        waterParticles?.Stop();
        // Clearing the field is what makes IsWaterRunning false.
        waterRemoveRoutine = null;
        waterRemoveTimer = WATER_REMOVE_TIME;
    }

    /// <summary>One overlay: its slots carry its strength as their alpha, and it keeps the strength itself for a rig without them.</summary>
    private sealed class CoatGroup
    {
        private readonly List<Slot> slots = [];
        private float value;

        public float Value
        {
            // The first slot speaks for the group, so a colour changed by an animation shows up
            // here until Apply writes the kept value back.
            get => slots.Count > 0 ? slots[0].Alpha : value;
            set
            {
                this.value = value;
                SetSkinColor(slots, value);
            }
        }

        public void Find(Skeleton _skeleton, IReadOnlyList<string> _names)
        {
            slots.Clear();
            foreach (var name in _names)
            {
                if (_skeleton.FindSlot(name) is { } slot) slots.Add(slot);
            }

            // A strength set before the slots were found reaches them now.
            Apply();
        }

        public void Apply() => SetSkinColor(slots, value);
    }
}
