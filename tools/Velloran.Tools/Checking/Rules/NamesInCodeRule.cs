using System.Text.RegularExpressions;

namespace Lumvane.Velloran.Tools;

/// <summary>
/// The terms and sprites that the game's code spells out exist. A literal counts as one when it is localised on the spot, or when it
/// looks like "group/name" and some term or sprite has that group.
/// </summary>
public sealed partial class NamesInCodeRule : IContentRule
{
    public void Check(CheckedContent content) => Check(content, CodeLiteral.In(typeof(AssetsManager).Assembly.GetTypes()));

    public static void Check(CheckedContent content, IEnumerable<CodeLiteral> literals)
    {
        List<string> names = [.. content.Terms, .. Sprite.Names, .. Templates.Keys, .. content.All<Asset>().Select(asset => asset.Name)];
        var groups = names.Where(name => name.Contains('/')).Select(GroupOf).ToHashSet();
        foreach (var (text, owner, passedTo, _) in literals)
        {
            var place = new ContentPlace($"code {owner.Name}");
            if (passedTo?.DeclaringType == typeof(Localizer))
            {
                content.Require(content.Terms.Contains(text), place, $"there is no term \"{text}\"");
            }
            else if (text.Contains('#') && WholeName().IsMatch(text) && groups.Contains(GroupOf(text)))
            {
                // One group of a drawing, as in "scenery/fire#logs".
                content.Require(Sprite.Find(text) is not null, place, $"there is no picture \"{text}\"");
            }
            else if (WholeName().IsMatch(text) && groups.Contains(GroupOf(text)) && Sprite.Find(text) is null)
            {
                // Code may finish a name at run time, as in "items/grave-0" + level.
                content.Require(names.Exists(name => name.StartsWith(text, StringComparison.Ordinal)) || passedTo?.Name == "AppendLiteral",
                    place, $"there is no term or sprite \"{text}\"");
            }
        }
    }

    private static string GroupOf(string name) => name.Split('/')[0];

    [GeneratedRegex(@"^\w+(/[\w-]+)+(#[\w-]+)?$")]
    private static partial Regex WholeName();
}
