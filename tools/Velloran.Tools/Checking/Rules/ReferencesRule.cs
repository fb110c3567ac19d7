/*
 * Resolves asset references through the catalogue, then matches marked ID bindings against the IDs
 * of all keepers. The two passes are independent, and each reports the owner where one is known.
 */
using System.Reflection;

namespace Lumvane.Velloran.Tools;

/// <summary>The references that the game follows only later lead somewhere, and to the right kind of thing.</summary>
public sealed class ReferencesRule : IContentRule
{
    public void Check(CheckedContent content)
    {
        // References held by components are added with the component as culprit; the others are
        // reported as themselves.
        var inTemplates = content.Values<IReferencedAsset>().Where(field => field.Owner is Component)
            .Select(field => (field.Owner, field.Value));
        foreach (var (culprit, reference) in content.All<IReferencedAsset>().Select(read => ((object)read, read)).Concat(inTemplates))
        {
            var location = Catalogue.Locate(reference.RuntimeKey, Catalogue.StoredType(reference.ObjectType)).FirstOrDefault();
            // The asset is loaded only once a location was found, and must then pass the
            // reference's own validation.
            var fits = location is not null && reference.Reference.ValidateAsset(Catalogue.Load<Asset>(location).Result!);
            content.Require(fits, culprit, $"there is no {reference.ObjectType.Name} \"{reference.RuntimeKey}\"");
        }

        var ids = content.All<IIDKeeper>().Select(keeper => keeper.ID).ToHashSet();
        var marked = content.Values<IDBinding>().Where(field => field.Member.IsDefined(typeof(ValidateIDBindingAttribute)));
        foreach (var (owner, member, id) in marked)
        {
            // An empty ID means that nothing is bound and passes.
            content.Require(id.ID.Length == 0 || ids.Contains(id.ID), owner, $"nothing has the ID \"{id}\" ({member.Name})");
        }
    }
}
