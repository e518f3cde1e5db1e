/*
 * Keeps one pool of copies for each template name and lends them out through callbacks. GetObject
 * pops a free copy and calls back within the same call; on a miss it fills in a request, which
 * joins the queue once its template is there and is served by OnUpdate. InstantiateTemplate stamps
 * the new copy with TemplateInfo, and ReturnObject reads that stamp to find the pool again.
 * OnCreate must have run first, because it sets Me and the root object under which the parents of
 * the pools are made.
 */
namespace Mossgate.Game;

/// <summary>Hands out reusable copies of templates. A free copy comes at once and inactive; a new one on a later frame.</summary>
public sealed partial class ObjectPoolManager : Component
{
    private const int NUM_OBJECTS_PER_FRAME = 2;

    private readonly Dictionary<string, Pool> pools = [];
    /// <summary>
    /// Holds exactly the copies that lie in some pool's stack: ReturnObject adds to both and
    /// TakeFree removes from both.
    /// </summary>
    private readonly HashSet<SceneObject> free = [];
    private readonly Queue<ObjectGetRequest> objectGetRequestQueue = new();
    private readonly Stack<ObjectGetRequest> objectGetRequestPool = new();
    private SceneObject rootObject = null!;

    public static ObjectPoolManager Me { get; private set; } = null!;

    /// <summary>
    /// The template only matters on a miss, where it saves the load by name. The callback gets null
    /// when the name is null or the template can't be had.
    /// </summary>
    public void GetObject(string? templateName, Action<SceneObject?>? callback, Vector2? pos = null, Template? template = null)
    {
        if (templateName is null)
        {
            Log.Error("ObjectPoolManager: the template name must not be null");
            callback?.Invoke(null);
        }
        else if (TakeFree(PoolNamed(templateName)) is { } reused)
        {
            // Without a position, a reused copy is left where it lay when it came back.
            if (pos is { } place) reused.Position = place;
            callback?.Invoke(reused);
        }
        else GetRequestObject().Initialize(templateName, template, callback, pos);
    }

    /// <summary>
    /// Refuses an empty name as well as null, whereas GetObject refuses only null. It passes no
    /// template, so a miss loads by name.
    /// </summary>
    public void SpawnObject(string? templateName, Action<SceneObject?>? callback, Vector2? pos = null)
    {
        if (!string.IsNullOrEmpty(templateName))
        {
            GetObject(templateName, callback, pos);
            return;
        }
        Log.Error("ObjectPoolManager: the template name is empty");
        callback?.Invoke(null);
    }

    /// <summary>An object that came from no pool is destroyed instead.</summary>
    public bool ReturnObject(SceneObject? obj)
    {
        var name = obj?.Get<TemplateInfo>()?.TemplateName;
        if (!string.IsNullOrWhiteSpace(name)) return ReturnObject(name, obj);
        obj?.Destroy();
        return false;
    }

    /// <summary>
    /// True means that the object is now in a pool, even if it was there already. On false nothing
    /// has been touched, and the caller still has the object to deal with.
    /// </summary>
    public bool ReturnObject(string? key, SceneObject? obj)
    {
        if (string.IsNullOrEmpty(key) || !obj.Exists()) return false;
        obj.SetActive(false);
        // A projectile that touches two things in one step is returned twice, and must not be handed out twice.
        if (free.Add(obj)) PoolNamed(key).Free.Push(obj);
        return true;
    }

    /// <summary>Takes back everything in use and forgets the requests that wait to be served.</summary>
    public void ResetPool()
    {
        // Free copies that something has switched on are put back to sleep first, so that the
        // sweep below finds only copies in use.
        foreach (var obj in free) obj.SetActive(false);
        ReturnAllActiveObjectsToPool();
        while (objectGetRequestQueue.TryDequeue(out var request)) request.ReturnToPool();
    }

    public void ReturnAllActiveObjectsToPool()
    {
        // Works on a snapshot, since returning a child can create a pool and so change the
        // dictionary during the loop.
        foreach (var (name, (parent, _)) in pools.ToArray())
        {
            if (!parent.Exists()) Log.Error($"ObjectPoolManager: the parent object of pool {name} is missing");
            foreach (var child in parent.Children.Where(child => child.ActiveSelf).ToArray())
            {
                var info = child.Get<TemplateInfo>();
                if (!ReturnObject(info?.TemplateName, child))
                    Log.Error($"ObjectPoolManager: couldn't return {child.Name} (has TemplateInfo: {info != null})");
            }
        }
    }

    protected override void OnCreate() => (Me, rootObject) = (this, new SceneObject("Pooled Objects"));

    protected override void OnUpdate()
    {
        for (var i = 0; i < objectGetRequestQueue.Count && i < NUM_OBJECTS_PER_FRAME; i++)
        {
            var request = objectGetRequestQueue.Dequeue();
            InstantiateTemplate(request);
            // Only after the callback: this clears the fields, and a callback that asks for
            // another object must not be given this same request to fill in.
            request.ReturnToPool();
        }
    }

    private ObjectGetRequest GetRequestObject() => objectGetRequestPool.TryPop(out var spent) ? spent : new(this);

    private void ReturnRequestObject(ObjectGetRequest request) => objectGetRequestPool.Push(request);

    private void EnqueueRequestObject(ObjectGetRequest request) => objectGetRequestQueue.Enqueue(request);

    private SceneObject? TakeFree(Pool pool)
    {
        // A copy can be destroyed while it lies in the stack, so dead ones are dropped until a
        // living one turns up or the stack is empty.
        while (pool.Free.TryPop(out var obj))
        {
            free.Remove(obj);
            if (obj.Exists()) return obj;
        }
        return null;
    }

    /// <summary>
    /// The first mention of a name creates its pool, so callers never get null.
    /// </summary>
    private Pool PoolNamed(string name) => pools.GetValueOrDefault(name) ?? CreatePoolStackAndParentObject(name);

    private Pool CreatePoolStackAndParentObject(string templateName) =>
        pools[templateName] = new Pool(new SceneObject(templateName, rootObject), new Stack<SceneObject>());

    private void InstantiateTemplate(ObjectGetRequest request)
    {
        var copy = request.Template?.Instantiate(request.Pos, PoolNamed(request.TemplateName).Parent);
        if (copy is null) Log.Error($"ObjectPoolManager: couldn't find the template {request.TemplateName}");
        // Stamped before the callback, so that a callback which returns the copy at once still
        // reaches the right pool.
        copy?.GetOrAdd<TemplateInfo>().TemplateName = request.TemplateName;
        request.Callback?.Invoke(copy);
    }

    private sealed record Pool(SceneObject Parent, Stack<SceneObject> Free);
}
