/*
 * Makes itself the player's spawn point in GameManager when touched, and marks itself as the
 * active checkpoint. The trigger fires again while the player stays inside, so OnPlayerTrigger
 * clears Pickable to act just once. SetAsActive then resets the other checkpoints in the scene.
 * OnCreate fills in missing references, and on Hard it deactivates the object.
 */
namespace Mossgate.Game;

/// <summary>The checkpoint touched last is where the player comes back to life. Hard games have none.</summary>
public sealed class Checkpoint : PlayerTrigger
{
    private SceneObject? CheckPointVFXAndSFXObject;

    public SceneObject? SpawnPoint;
    public bool Pickable = true;
    public Animator? myAnimator;

    public override void OnPlayerTrigger(Player player)
    {
        if (!Pickable) return;

        if (!GameManager.Me.Exists())
        {
            Log.Info("There is no instance of the GameManager so the checkpoint won't work");
            return;
        }

        Pickable = false;
        SetAsActive();
    }

    public void SetAsActive()
    {
        myAnimator?.PlayUnlessCurrent("Enabled");
        CheckPointVFXAndSFXObject?.SetActive(true);
        GameManager.Me.LevelSpawnPoint = SpawnPoint;

        // The others become pickable again, so the player can go back: after touching A and then
        // B, touching A once more moves the spawn point back to A.
        foreach (var other in Scene.FindAll<Checkpoint>())
        {
            if (other == this) continue;

            other.SetActivableCheckpoint();
            other.Pickable = true;
        }
    }

    public void SetActivableCheckpoint()
    {
        myAnimator?.PlayUnlessCurrent("Disabled");
        CheckPointVFXAndSFXObject?.SetActive(false);
    }

    protected override void OnCreate()
    {
        if (SpawnPoint is null)
            Log.Info("This Check point has no spawnpoint transform attached to it and it will be set to it's own transform");
        SpawnPoint ??= Object;

        myAnimator ??= Object.GetInChildren<Animator>();
        if (myAnimator is null) Log.Info("There is no animator assigned to this checkpoint");

        // The effects child stays off until SetAsActive shows it.
        CheckPointVFXAndSFXObject = Object.Find("VFXAndSFX");
        CheckPointVFXAndSFXObject?.SetActive(false);
        if (GameManager.Me.Exists() && GameManager.Me.IsDifficulty(GameManager.GameDifficultyOptions.Hard))
            Object.SetActive(false);
    }
}
