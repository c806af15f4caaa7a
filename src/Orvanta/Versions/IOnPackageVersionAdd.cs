namespace Orvanta;

/// <summary>Reports the versions of one of the kit's packages.</summary>
public interface IOnPackageVersionAdd
{
    void OnPackageVersionAdd();
}
