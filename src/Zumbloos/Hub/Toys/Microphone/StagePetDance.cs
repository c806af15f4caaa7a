/*
 * Plays one random jumping pattern after another while the toy has pets. Activate starts the outer
 * routine, which notes the time, picks one of three patterns and waits for it to end. The patterns
 * share IsPatternOver to know when to stop, and Jump, which uses landingTimes to pass over a pet
 * that is still in the air.
 */
using Zumbloos.Area.Mall;
using Zumbloos.Sound;
using Zumbloos.Utilities;

namespace Zumbloos.Hub.Toys.Microphone;

/// <summary>The pets' dance round the stage: they jump in turn, together or at random, and change the pattern every second.</summary>
public sealed class StagePetDance : ActivatableItem
{
    private const float PET_JUMP_HEIGHT = 0.5f;
    private const float PET_JUMP_TIME = 0.5f;
    private const float ANIMATION_CHANGE_INTERVAL = 1;
    private const float RANDOM_PET_JUMP_INTERVAL = 0.1f;
    private const float PET_SEQUENCE_JUMP_INTERVAL = 0.2f;
    private const float PET_JUMP_SOUND = 0.3f;

    public required ToyPetHandler toyPetHandler;

    private readonly Dictionary<PetBehaviour, float> landingTimes = [];
    private float lastAnimationStartTime;

    private bool IsPatternOver => Time.Now - lastAnimationStartTime > ANIMATION_CHANGE_INTERVAL;

    public override void Activate() => StartRoutine(PlayPetsJumpAnimation());

    public override void Deactivate()
    {
        StopAllRoutines();
        landingTimes.Clear();
    }

    private IEnumerator PlayPetsJumpAnimation()
    {
        // Once no pet is left the routine ends, and it takes another Activate to start it again.
        while (toyPetHandler.PetsInToy > 0)
        {
            lastAnimationStartTime = Time.Now;
            yield return Rng.Range(0, 3) switch { 0 => PetsJumpInSequence(), 1 => PetsJumpAnimation(), _ => RandomPetJump() };
        }
    }

    private IEnumerator PetsJumpInSequence()
    {
        // The time is checked only between rounds, so a pattern can overrun its second. Four pets
        // take 4 × 0.2 + 0.5 = 1.3 seconds, hence one round; two take 0.9 and get a second round.
        while (!IsPatternOver)
        {
            for (int i = 0; i < toyPetHandler.PetsInToy; i++)
            {
                Jump(i, _turnsAround: false);
                yield return Wait.Seconds(PET_SEQUENCE_JUMP_INTERVAL);
            }

            yield return Wait.Seconds(PET_JUMP_TIME);
        }
    }

    private IEnumerator PetsJumpAnimation()
    {
        yield return Wait.Seconds(PET_JUMP_TIME);
        while (!IsPatternOver)
        {
            int pets = toyPetHandler.PetsInToy;
            // One or two pets all jump; out of more, at least two do.
            int jumpers = pets <= 2 ? pets : Rng.Range(2, pets);
            foreach (int index in Enumerable.Range(0, pets).GetShuffledCopy()[..jumpers]) Jump(index, Rng.Chance(0.5f));
            yield return Wait.Seconds(PET_JUMP_TIME);
        }
    }

    private IEnumerator RandomPetJump()
    {
        while (!IsPatternOver)
        {
            yield return Wait.Seconds(RANDOM_PET_JUMP_INTERVAL);
            Jump(Rng.Range(0, toyPetHandler.PetsInToy), Rng.Chance(0.5f));
        }

        yield return Wait.Seconds(PET_JUMP_TIME);
    }

    private void Jump(int _index, bool _turnsAround)
    {
        // A pet without an entry counts as having landed at time 0, so its first jump is allowed.
        if (toyPetHandler.GetPet(_index) is not { } pet || Time.Now < landingTimes.GetValueOrDefault(pet)) return;
        landingTimes[pet] = Time.Now + PET_JUMP_TIME;
        pet.PlayJumpSequence(PET_JUMP_HEIGHT, PET_JUMP_TIME, _turnsAround);
        SoundController.Instance.PlayPetSound(PetSounds.PetJump, PET_JUMP_SOUND);
    }
}
