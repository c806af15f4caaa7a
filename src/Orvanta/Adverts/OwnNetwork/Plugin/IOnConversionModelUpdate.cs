namespace Orvanta.Ads;

/// <summary>Hears that the plugin has a new conversion model.</summary>
public interface IOnConversionModelUpdate
{
    void OnConversionUpdate();
}
