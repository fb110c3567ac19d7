namespace Lumvane.Velloran.Tools;

/// <summary>
/// Every clip and state that code or content asks a drawing or an animator for is there: what a component says it plays, what the
/// board plays on the figures of items and covers, and every name that code hands to a player of clips.
/// </summary>
public sealed class ClipsRule : IContentRule
{
    static readonly Type[] Players = [typeof(SkeletonView), typeof(Animator), typeof(AnimatorStateSwitcher), typeof(AnimatorUtils)];

    public void Check(CheckedContent content) =>
        Check(content, content.All<IAsksForClips>(), CodeLiteral.In(typeof(AssetsManager).Assembly.GetTypes()));

    public static void Check(CheckedContent content, IEnumerable<IAsksForClips> askers, IEnumerable<CodeLiteral> literals)
    {
        var asked = new List<(Type Asker, string Name)>();
        foreach (var asker in askers)
        {
            foreach (var (data, clip) in asker.AskedClips)
            {
                asked.Add((asker.GetType(), clip));
                content.Require(data.HasClip(clip), asker, $"the skeleton \"{data.Name}\" has no clip \"{clip}\"");
            }

            foreach (var (animator, state) in asker.AskedStates)
            {
                asked.Add((asker.GetType(), state));
                content.Require(animator.Clips.Exists(found => found.Name == state), asker, $"the animator of '{animator.Name}' has no state \"{state}\"");
            }
        }

        foreach (var model in content.All<EntityModel>())
        {
            foreach (var clip in BoardFigure.Clips.Where(clip => model.skeletonData?.HasClip(clip) == false))
                content.Report(model, $"the skeleton \"{model.skeletonData}\" has no clip \"{clip}\", which the board plays");
        }

        foreach (var (text, owner, _, argument) in literals)
        {
            if (argument is not { Name: "clip" or "state" or "animName" } || !Players.Contains(argument.Member.DeclaringType)
                || asked.Exists(entry => (entry.Asker.IsAssignableTo(owner) || Outermost(entry.Asker) == owner) && entry.Name == text))
                continue;

            // Code that does not say which drawing it plays on must ask for a clip that every drawing has.
            var place = new ContentPlace($"code {owner.Name}");
            var lacking = argument.Member.DeclaringType == typeof(SkeletonView)
                ? Sprite.Names.FirstOrDefault(name => !SkeletonData.Load(name).HasClip(text))
                : "an animator";
            content.Require(lacking is null, place,
                $"\"{text}\" is played without saying on what, and {lacking} has no such clip or state: name it among the clips asked for");
        }
    }

    static Type Outermost(Type type) => type.DeclaringType is { } outer ? Outermost(outer) : type;
}
