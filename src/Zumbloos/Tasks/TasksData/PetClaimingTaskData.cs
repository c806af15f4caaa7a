namespace Zumbloos.Tasks;

/// <summary>Win a pet in the hidden-object game.</summary>
public sealed record PetClaimingTaskData(PetType PetType) : TaskDataBase(TaskType.ClaimPet);
