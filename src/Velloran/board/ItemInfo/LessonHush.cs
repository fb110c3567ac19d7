namespace Lumvane.Core.MergeViews;

/// <summary>
/// Keeps the strip's idle words back while a lesson runs or a service's sheet asks something: the cat is speaking then, or the game
/// waits for an answer, and "tap anything" is not so.
/// </summary>
public sealed class LessonHush : Component
{
    [Inject] readonly TutorialsManager _tutorials = null!;
    Label? _words;

    protected override void WhenCreated() => _words = Object.FindAllBelow<Label>(includeInactive: true).FirstOrDefault();

    protected override void WhenEnabled() => EachFrame();

    protected override void EachFrame()
    {
        bool hushed = _tutorials.InProgress || InputShield.IsUp;
        if (_words is { } words && words.Enabled == hushed)
            words.Enabled = !hushed;
    }
}
