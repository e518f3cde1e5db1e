namespace Mossgate.Game;

/// <summary>Fades the cover off a hidden part of the level while the player is inside.</summary>
public sealed class SecretRevealer : Component
{
    private const float AnnounceBelowAlpha = 0.5f, BannerTime = 2;

    private Routine? fade;
    private bool isFirstEntry;

    public TileMap? SecretTilemap;

    /// <summary>Seconds for a whole fade; one that starts part of the way takes its share.</summary>
    public float fadeInTime = 0.25f, fadeOutTime = 0.25f;

    public void ShowSecretArea(bool show)
    {
        if (!SecretTilemap.Exists())
        {
            Log.Error("Secret tilemap is null: " + Name);
            return;
        }

        // The manager runs it, so that a revealer that is switched off leaves no cover half faded.
        GameManager.Me.RestartRoutine(ref fade, show ? FadeOut(SecretTilemap, fadeOutTime) : FadeIn(SecretTilemap, fadeInTime));
    }

    protected override void OnCreate()
    {
        SecretTilemap?.Object.SetActive(true);
        SecretTilemap?.Alpha = 1;
    }

    protected override void OnDestroy() => fade?.Stop();

    protected override void OnTriggerEnter(Collider other)
    {
        if (Utils.IsPlayer(other)) ShowSecretArea(true);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (Utils.IsPlayer(other)) ShowSecretArea(false);
    }

    private static void SetAlpha(TileMap tilemap, float alpha) => tilemap.Alpha = alpha;

    private static IEnumerator<Wait> FadeIn(TileMap tilemap, float fadeTime)
    {
        yield return Wait.Fade(tilemap.Alpha, 1, fadeTime * (1 - tilemap.Alpha), alpha => SetAlpha(tilemap, alpha));
    }

    private IEnumerator<Wait> FadeOut(TileMap tilemap, float fadeTime)
    {
        yield return Wait.Fade(tilemap.Alpha, 0, fadeTime * tilemap.Alpha, alpha =>
        {
            SetAlpha(tilemap, alpha);
            if (alpha < AnnounceBelowAlpha && !isFirstEntry) Announce();
        });
    }

    private void Announce()
    {
        isFirstEntry = true;
        GameManager.Me.PlaySound("SecretRevealed", false);
        if (UIGameHUD.Me.Exists()) UIGameHUD.Me.ShowMessageText("找到秘密宝箱！", BannerTime);
    }
}
