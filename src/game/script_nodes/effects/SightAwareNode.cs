namespace Mossgate.Game;

/// <summary>A node that holds back while its object is off screen.</summary>
public abstract class SightAwareNode : GameNode
{
    private Renderer? renderer;
    private bool attemptedToFindRenderer;

    /// <summary>The object's picture, when it has one that the camera doesn't see.</summary>
    protected Renderer? UnseenRenderer
    {
        get
        {
            if (!attemptedToFindRenderer) (renderer, attemptedToFindRenderer) = (Utils.FindRenderer(OwnerObject), true);
            return renderer.Exists() && !renderer.IsVisible ? renderer : null;
        }
    }
}
