namespace Orvanta;

/// <summary>Takes the documents that a load strategy finds, and hears how the search goes.</summary>
public interface IAppConfigDataReceiver
{
    bool IsBusy { get; }

    bool TryApplyConfig(string? _data, string _source);

    void SetLoading();

    void SetFailed();
}
