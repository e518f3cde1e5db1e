/*
 * Two buttons flip the music and sound flags, which live in the game manager. The pictures are
 * always worked out from those flags, so Initialize can bring them up to date after a change made
 * elsewhere.
 */
namespace Mossgate.Game;

public sealed class UIOptions : UIScreenBase
{
    public Sprite? MusicOnImage, MusicOffImage, SFXOnImage, SFXOffImage;

    public UIOptions() => Me = this;

    public static UIOptions Me { get; private set; } = null!;

    /// <summary>
    /// Both pictures are called "Image", so each is sought under its own button.
    /// </summary>
    public Image? MusicButtonImage => field ??= Find<Image>("Image", Find("Music"));
    public Image? SFXButtonImage => field ??= Find<Image>("Image", Find("SFX"));

    public void Initialize()
    {
        SetMusicButtonImage();
        SetSFXButtonImage();
    }

    public void SetMusicButtonImage() => MusicButtonImage?.sprite = GameManager.Me.MusicOn ? MusicOnImage : MusicOffImage;

    public void SetSFXButtonImage() => SFXButtonImage?.sprite = GameManager.Me.SFXOn ? SFXOnImage : SFXOffImage;

    public void OnMusicButtonClicked()
    {
        // Flipped first, because the music call and the picture both read the new value.
        GameManager.Me.MusicOn = !GameManager.Me.MusicOn;
        MusicManager.Me.PlayMenuMusic(GameManager.Me.MusicOn);
        SetMusicButtonImage();
    }

    public void OnSFXButtonClicked()
    {
        GameManager.Me.SFXOn = !GameManager.Me.SFXOn;
        SetSFXButtonImage();
    }
}
