namespace Mossgate.Platform;

/// <summary>The build's online settings, as in content/settings.yaml. An empty address turns its service off.</summary>
public sealed class OnlineSettings
{
    public string ApplicationId = "games.mossgate";
    public string PrivacyPolicyUrl = "";
    public string RemoteSettingsUrl = "";
    public string BackendUrl = "";
    public string BackendKey = "";
    public string TitleId = "mossgate";
    public float TimeoutSeconds = 10;
}
