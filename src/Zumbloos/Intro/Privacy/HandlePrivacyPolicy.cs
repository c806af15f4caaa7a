using Orvanta;
using Orvanta.Browser;
using Zumbloos.UI.Kit;
using Zumbloos.Utilities;

namespace Zumbloos.Intro;

/// <summary>Answers the two buttons for parents in the start menu.</summary>
public sealed class HandlePrivacyPolicy : Component
{
    private static string privo_privacy_policy_link => KitSettings.Current.GetGameLink("privacyCertificate");
    private static string url_android => KitSettings.Current.GetGameLink("moreGames");

    private SceneObject? note;

    public void ShowPrivacyPolicy() => PrivacyPolicyController.Show();

    public void ShowPrivoPrivacyPolicy()
    {
        var link = privo_privacy_policy_link.Length > 0 ? privo_privacy_policy_link : url_android;
        if (link.Length > 0 && NetworkUtility.IsInternetReachable()) OrvaInAppBrowser.instance.OpenURL(link);
        else if (note is not { IsAlive: true }) note = PrivacyPolicyPopupTemplate.Build(_hasOnlinePage: link.Length > 0).Spawn();
    }

    /// <summary>Closes the note for parents, as Back does, and tells whether it was open.</summary>
    public bool CloseNote()
    {
        if (note is not { IsAlive: true }) return false;

        UiKit.PlayClick();
        note.Destroy();
        note = null;
        return true;
    }
}
