namespace Mossgate.Game;

/// <summary>Small questions and chores that nearly every part of the game has.</summary>
public static class Utils
{
    /// <summary>Depth first, beginning with <paramref name="parent"/> itself, active or not.</summary>
    public static SceneObject? FindObject(SceneObject? parent, string name) => parent.Exists() ? parent.Find(name) : null;

    public static Renderer? FindRenderer(SceneObject obj) => obj.Get<Renderer>() ?? obj.Find("SpriteHolder")?.Get<Renderer>();

    /// <summary>Plays a pooled effect. The callback, by default one that activates it, may come on a later frame.</summary>
    public static void PlayVFX(string? vfx, Vector2 position, Action<SceneObject?>? vfxLoadCallback = null)
    {
        if (!string.IsNullOrEmpty(vfx) && ObjectPoolManager.Me.Exists())
            ObjectPoolManager.Me.SpawnObject(vfx, vfxLoadCallback ?? DefaultVFXCallback, position);
    }

    public static void DefaultVFXCallback(SceneObject? vfxObject) => vfxObject?.SetActive(true);

    public static void ReturnToPoolOrDestroyObject(SceneObject? obj, bool shouldReturnToPool, float destroyDelay,
        bool shouldSetInactive)
    {
        if (!obj.Exists())
        {
            Log.Error("Couldn't return to pool or destroy, as go is null");
            return;
        }

        if (shouldSetInactive) obj.SetActive(false);
        if (shouldReturnToPool)
        {
            if (ObjectPoolManager.Me.Exists() && ObjectPoolManager.Me.ReturnObject(obj.Get<TemplateInfo>()?.TemplateName, obj))
                return;
            Log.Error($"Error: Couldn't return object to pool: {obj.Name}");
        }
        obj.Destroy(destroyDelay);
    }

    public static bool IsPlayer(SceneObject? obj) => obj.Exists() && obj.Tag == "Player";

    public static bool IsPlayer(Collider? collider) => IsPlayer(collider?.Object);

    public static bool IsEnemy(SceneObject? obj) => obj.Exists() && obj.Tag == "Enemy";

    public static bool IsEnemy(Collider? collider) => IsEnemy(collider?.Object);

    /// <summary>The player, if that is whose collider this is.</summary>
    public static Player? PlayerOn(Collider? collider) => IsPlayer(collider) ? collider!.Get<Player>() : null;

    public static bool IsObjectCloserThanSqrDistance(SceneObject? objectA, SceneObject? objectB, float sqrDistance) =>
        objectA.Exists() && objectB.Exists() && Vector2.DistanceSquared(objectA.Position, objectB.Position) <= sqrDistance;

    public static bool IsEqual(float a, float b, float threshold) => MathF.Abs(a - b) <= threshold;

    /// <summary>A gem with the given chance, otherwise a coin.</summary>
    public static string GetCollectiblePhysicsItems(float value) =>
        Rng.Chance(value) ? "Items/GemRedPhysics" : "Items/CoinPhysics";

    /// <summary>Does nothing on purpose: a finger needs no selection, and keys find theirs through the focus scope.</summary>
    public static void SetUISelectedObject(SceneObject? obj) { }

    public static bool IsMobileDevice() => Scene.Current.Device.IsMobile || EmulateAndroidInEditor();

    public static bool EmulateAndroidInEditor() =>
        Scene.Current.Device.IsDevelopmentRun && PlatformManager.Me.Exists() && PlatformManager.Me.EmulateMobileDeviceOnEditor;
}
