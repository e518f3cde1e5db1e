namespace Mossgate.Game;

/// <summary>Eases the character's squash out, and mirrors it by its facing.</summary>
[NodeInfo("Update Sprite", NodeCategory.Actions)]
public sealed class UpdateSpriteAction : EntityAction
{
    protected override void Apply(Entity entity)
    {
        Squash.Ease(ref entity.SpriteScale, Require(entity.SpriteHolder, nameof(entity.SpriteHolder)));
        var mirrored = entity.Object.LocalScale with { X = (int)entity.Facing };
        if (entity.Object.LocalScale != mirrored) entity.SetLocalScale(mirrored);
    }
}
