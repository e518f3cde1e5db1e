namespace Mossgate.Game;

/// <summary>The player's row of hearts.</summary>
public sealed class UIHealthBar : Component
{
    public Sprite? redHeart, greyHeart;

    /// <summary>One for each heart that the player could ever have. An empty entry is passed over.</summary>
    public Image?[] hearts = [];
    public CanvasGroup? myCG;

    public static UIHealthBar? instance { get; private set; }

    public void setHealthBar(int health, int maxHealth)
    {
        for (var i = 0; i < hearts.Length; i++)
        {
            if (!hearts[i].Exists()) continue;
            var heart = hearts[i]!;
            heart.Object.SetActive(i < maxHealth);
            if (i < maxHealth) heart.sprite = i < health ? redHeart : greyHeart;
        }
    }

    public void SetVisible() => myCG?.alpha = 1;

    public void SetInVisible() => myCG?.alpha = 0;

    protected override void OnCreate()
    {
        if (instance.Exists())
        {
            Object.Destroy();
            return;
        }

        instance = this;
        myCG ??= Get<CanvasGroup>();
        if (myCG is null) Log.Info("There is no canvas group attached to the healthbar");
    }
}
