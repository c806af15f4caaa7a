namespace Zumbloos.Hub.Toys;

/// <summary>A toy that lights up for pets as well as for creatures.</summary>
public class PetAwareToy : ToyBase
{
    protected override void OnStart() => hoverFeedback?.TriggeredAnimalBaseTypes = CharacterBaseType.Zumbloo | CharacterBaseType.Pet;
}
