using System.Reflection;

namespace Lumvane.Velloran.Tools;

/// <summary>A field that holds a term, in the settings or in a template, holds one that the tables have.</summary>
public sealed class TermFieldsRule : IContentRule
{
    public void Check(CheckedContent content)
    {
        foreach (var (owner, member, term) in content.Values<string>().Where(text => text.Value.Length > 0 && HoldsTerms(text.Member)))
        {
            content.Require(content.Terms.Contains(term), owner, $"there is no term \"{term}\" ({member.Name})");
        }
    }

    private static bool HoldsTerms(MemberInfo member) =>
        member.IsDefined(typeof(TermAttribute))
        || member.Name.EndsWith("Term", StringComparison.Ordinal)
        || member.Name.EndsWith("Terms", StringComparison.Ordinal)
        || member.Name.TrimStart('_') is "term" or "terms";
}
