/*
 * Compares names that are written as plain text, in code or in content, with what the content
 * really holds. Linter calls CheckEvents for each skeleton file, CheckTree for each built tree,
 * and CheckCode and CheckEquipment once at the end. GameSource supplies the names found in code.
 * For animations, AnimationsAskedBy lists what a component wants and AnimationsOn what its object
 * can play, and a name in the first but not the second is a fault.
 */
namespace Mossgate.Tools;

/// <summary>Sees that the names exist which the game looks up only at the moment it needs them.</summary>
internal sealed class NameCheck(ContentLibrary content, GameSource source, Faults faults)
{
    /// <summary>The sounds and the resource paths that the code names.</summary>
    public void CheckCode()
    {
        foreach (var (key, at) in source.Sounds) CheckSound(key, at);

        var folders = content.Paths.Select(path => path.Split('/')[0]).ToHashSet();
        foreach (var (text, at) in source.Literals)
        {
            // A string is taken for a path if it has a known first folder and a last part that is
            // not empty. With a folder "Graphs", "Graphs/Boss" is checked, but "Graphs/" is a mere
            // prefix, and a brace or a space marks text filled in at run time or prose.
            var isPath = text.Split('/') is [var folder, .., not ""] && folders.Contains(folder) && !text.ContainsAny('{', ' ');
            if (isPath && !content.Has(text)) faults.Add(at, $"unknown template '{text}'");
        }
    }

    public void CheckEvents(SkeletonData skeleton)
    {
        foreach (var moment in skeleton.Clips.Values.SelectMany(clip => clip.Ticks).SelectMany(tick => tick.Events))
        {
            // A sound event carries its key in Text. Any other event is known if its name stands
            // as a string somewhere in the game's code, whatever that string is used for there.
            if (moment.Name == nameof(GameManager.PlaySound)) CheckSound(moment.Text, moment.At);
            else if (!source.Literals.Exists(literal => literal.Text == moment.Name))
                faults.Add(moment.At, $"unknown event '{moment.Name}'");
        }
    }

    /// <summary>The hero's skeleton can wear every skin, and show every blade and trail in each.</summary>
    public void CheckEquipment()
    {
        // A missing template or player makes this line throw, which the caller's Faults.Try
        // records as a fault.
        var skeleton = Specimen.Of(content.FindTemplate(nameof(Player))!.Blueprint).All<SkeletonAnimation>().First().skeleton!;
        foreach (var item in Catalogue.AllItems(content))
        {
            if (item is BuyableSkin skin && !skeleton.HasSkin(skin.SkinName ?? ""))
                faults.Add(WhereIs(item), $"unknown skin '{skin.SkinName}'");
            if (item is not BuyableWeapon weapon) continue;

            foreach (var attachment in new[] { weapon.BladeAttachmentName, weapon.TrailAttachmentName })
            {
                // One skin without the picture is enough for a fault, since a weapon can be
                // combined with any skin.
                if (skeleton.Skins.Any(each => skeleton.FindPicture(each, attachment ?? "") is null))
                    faults.Add(WhereIs(item), $"unknown attachment '{attachment}'");
            }
        }
    }

    public void CheckTree(Specimen tree)
    {
        foreach (var (component, at) in tree.Components)
        {
            if (component is SkeletonAnimation { skeleton: { } skeleton, skin: { } skin } && !skeleton.HasSkin(skin))
                faults.Add(at, $"unknown skin '{skin}'");

            // A graph may sit on a child while the players belong to the creature above it, so its
            // requests are judged against the nearest Entity, or against its own object if there
            // is none. Other components are judged against their own object.
            var owner = (component is GraphOwner ? component.Object.GetInParents<Entity>()?.Object : null) ?? component.Object;
            foreach (var (animation, askedAt) in AnimationsAskedBy(component, at))
            {
                // Having nothing to play on is a choice, and such an object ignores what it is asked.
                if (AnimationsOn(owner).Any() && !AnimationsOn(owner).Contains(animation))
                    faults.Add(askedAt, $"'{owner.Name}' has no animation '{animation}'");
            }
        }
    }

    /// <summary>All that the players on an object and below it can play.</summary>
    private static IEnumerable<string> AnimationsOn(SceneObject owner) => owner.Components.SelectMany(each => each switch
    {
        SkeletonAnimation { skeleton: { } skeleton } => skeleton.Clips.Keys,
        AnimationHolder holder => holder.Animations.Select(pair => pair.Key),
        Animator animator => animator.states.Keys.Concat(animator.bools.Keys),
        _ => [],
    }).Concat(owner.Children.SelectMany(AnimationsOn));

    /// <summary>
    /// Names left null or empty ask for nothing and are dropped; the rest share the one place
    /// given.
    /// </summary>
    private static IEnumerable<GameSource.Literal> Named(SourceLocation at, params IEnumerable<string?> names) =>
        names.Where(name => !string.IsNullOrEmpty(name)).Select(name => new GameSource.Literal(name!, at));

    /// <summary>
    /// Walks depth first through values, not keys, and stops at the first scalar equal to the text;
    /// null means that none is.
    /// </summary>
    private static Yaml? Search(Yaml yaml, string text) => yaml switch
    {
        YamlMap map => map.Entries.Select(entry => Search(entry.Value, text)).FirstOrDefault(found => found != null),
        YamlList list => list.Values.Select(item => Search(item, text)).FirstOrDefault(found => found != null),
        _ => yaml is YamlScalar { Value: { } value } && value == text ? yaml : null,
    };

    /// <summary>
    /// Players, animators and graphs hold their names in data, so these are read from the
    /// component, with graph pieces giving their own places. For any other component the names come
    /// from the source of its class and base classes, and a fault then points at the code.
    /// </summary>
    private IEnumerable<GameSource.Literal> AnimationsAskedBy(Component component, SourceLocation at) => component switch
    {
        SkeletonAnimation player => Named(at, player.animation),
        Animator { states.Values: var states, bools.Values: var pairs } animator =>
            Named(at, [animator.start, .. states.Select(state => state.next), .. pairs.SelectMany(pair => pair)]),
        GraphOwner graph => graph.Pieces.SelectMany(piece => piece switch
        {
            PlayAnimationAction node => Named(node.At, Specimen.TextOn(node)),
            IsPlayingAnimation condition => Named(condition.At, condition.animationName),
            IfTargetOutsideAttackRangeAndNotPlayingAnimation condition => Named(condition.At, condition.animationName),
            _ => [],
        }),
        _ => source.AnimationsOf(component.GetType()),
    };

    /// <summary>
    /// Finds an item's place by searching the catalogue files for its id, and takes the first
    /// match. An id found nowhere is reported at the skins file, so that the fault still has a
    /// place.
    /// </summary>
    private SourceLocation WhereIs(BuyableItem item) => content.Paths.Where(path => path.StartsWith("Catalogue/"))
        .Select(path => Search(content.Document(path), item.ItemId ?? "")).FirstOrDefault(found => found != null)?.At
        ?? content.Document("Catalogue/Skins").At;

    private void CheckSound(string key, SourceLocation at)
    {
        // An empty key asks for no sound and is passed over.
        if (key != "" && !SoundKeyAttribute.KeysIn(content).Contains(key)) faults.Add(at, $"unknown sound '{key}'");
    }
}
