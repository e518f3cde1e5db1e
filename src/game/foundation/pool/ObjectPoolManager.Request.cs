namespace Mossgate.Game;

public sealed partial class ObjectPoolManager
{
    /// <summary>A request that waits for a new copy. Spent ones are kept and filled in again.</summary>
    private sealed class ObjectGetRequest(ObjectPoolManager manager)
    {
        public string TemplateName = "";
        public Template? Template;
        public Action<SceneObject?>? Callback;
        public Vector2? Pos;

        /// <summary>Joins the queue at once when it brings its template, and otherwise when that has been loaded.</summary>
        public void Initialize(string templateName, Template? template, Action<SceneObject?>? callback, Vector2? pos)
        {
            (TemplateName, Callback, Pos) = (templateName, callback, pos);
            if (template != null) OnResourceLoaded(template);
            else Scene.LoadAsync(templateName, OnResourceLoaded);
        }

        public void ReturnToPool()
        {
            (TemplateName, Template, Callback, Pos) = ("", null, null, null);
            manager.ReturnRequestObject(this);
        }

        private void OnResourceLoaded(Template? template)
        {
            Template = template;
            manager.EnqueueRequestObject(this);
        }
    }
}
