namespace Mossgate.Game;

/// <summary>Eases the character's squash out, and mirrors it by its facing.</summary>
[NodeInfo("Update Sprite", NodeCategory.Actions)]
public sealed class UpdateSpriteAction : EntityAction
{
    protected override void Apply(Entity entity)
    {
        // The squash eases even when there is no holder to show it on.
        Squash.Ease(ref entity.SpriteScale, entity.SpriteHolder);
        Require(entity.SpriteHolder, nameof(entity.SpriteHolder));
        var mirrored = entity.Object.LocalScale with { X = (int)entity.Facing };
        if (entity.Object.LocalScale != mirrored) entity.SetLocalScale(mirrored);
    }
}
