/*
 * Collects three things from the whole content: the resources that components show, those that are
 * asked for, and those that are given, together with their givers. Only after every source has
 * been read does the last loop compare them, because a price found late may justify a gift found
 * early. Give, a local function, fills the list of gifts, while IsResourceField and IsPrice sort
 * fields by their type and name.
 */
using System.Reflection;

namespace Lumvane.Velloran.Tools;

/// <summary>
/// Every resource that the content gives the player is shown by some counter and asked for by some price, so that nothing the
/// player earns simply vanishes.
/// </summary>
public sealed class ResourceUseRule : IContentRule
{
    public void Check(CheckedContent content)
    {
        var shown = content.Values<GameResourceType>().Where(field => field.Owner is Component && IsResourceField(field.Member))
            .Select(field => field.Value).ToHashSet();
        var asked = new HashSet<GameResourceType>();
        var given = new List<(object Giver, GameResourceType Type)>();
        foreach (var (owner, member, element) in content.Values<QuestElement>())
        {
            // A field's name decides the side: "sellPrice" counts as a gift, since IsPrice rules
            // out "sell" before "price" can count. Give returns a bool just so that both arms of
            // the conditional have one type.
            if (element is ResourceQuestElement resource)
                _ = IsPrice(member) ? asked.Add(resource.type) : Give(owner, resource.type);
        }

        foreach (var model in content.All<EntityModel>())
        {
            Give(model, model.GetSettings<MergeItemBaseSettings>()?.currencyFusion);
            Give(model, model.GetSettings<MergeCoverBaseSettings>()?.currencyFusion);
            Give(model, model.GetSettings<MergeItemCollectableSettings>()?.type);
            foreach (var type in model.GetSettings<MergeItemPotionBonusSettings>()?.type ?? [])
                Give(model, type);

            // A model without a spawner adds None, which has no effect because Give does not
            // record None.
            asked.Add(model.GetSettings<MergeItemSpawnerBaseSettings>()?.consumeType ?? GameResourceType.None);
        }

        foreach (var reward in content.All<LevelReward>())
            Give(reward, reward.resource);

        // Experience pays for the levels, and the quests that count up bottles ask for mana.
        if (content.All<ExperienceResource>().Any())
            asked.Add(GameResourceType.Experience);

        foreach (var quest in content.All<Lumvane.Game.Code.TXQuests.Quest>())
            asked.UnionWith(quest.resoureType);

        foreach (var (giver, type) in given)
        {
            // Shown and asked are judged apart so that the message names what is missing. A
            // resource with both gives an empty text, which the check below takes as passed.
            string missing = (shown.Contains(type), asked.Contains(type)) switch
            {
                (false, false) => "no counter shows it and no price asks for it",
                (false, true) => "no counter shows it",
                (true, false) => "no price asks for it",
                _ => "",
            };
            content.Require(missing.Length == 0, giver, $"gives {type}, but {missing}");
        }

        // Drops null and None, so callers can pass the result of a null-conditional read without
        // testing it first.
        bool Give(object giver, GameResourceType? type)
        {
            if (type is { } some and not GameResourceType.None)
                given.Add((giver, some));

            return true;
        }
    }

    /// <summary>
    /// Accepts a field of the resource type itself or of a collection of it. A member that is not a
    /// field leaves the type null and gives false.
    /// </summary>
    static bool IsResourceField(MemberInfo member) =>
        (member as FieldInfo)?.FieldType is var type && (type == typeof(GameResourceType) || type?.IsAssignableTo(typeof(IEnumerable<GameResourceType>)) == true);

    // A sale pays the player; every other price, requirement and cost is paid by them.
    static bool IsPrice(MemberInfo member) =>
        !member.Name.Contains("sell", StringComparison.OrdinalIgnoreCase)
        && (member.Name.Contains("price", StringComparison.OrdinalIgnoreCase) || member.Name.Contains("require", StringComparison.OrdinalIgnoreCase)
            || member.Name.Contains("cost", StringComparison.OrdinalIgnoreCase));
}
