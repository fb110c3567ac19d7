/*
 * Plays the tutorial up to a step of a given activity type and leaves it there.
 */
namespace Lumvane.Velloran.Tools;

sealed class TutorialExhibits : IExhibits
{
    public IEnumerable<Exhibit> Exhibits =>
    [
        StepOf<TutorialViewActivity>("TutorialWelcome"),
        StepOf<MergeTwoItemActivity>("TutorialMerge"),
        StepOf<TargetButtonActivity>("TutorialButton"),
        StepOf<FuseItemActivity>("TutorialCauldron"),
    ];

    static Exhibit StepOf<T>(string name) where T : TutorialActivity => new(name, null, game =>
    {
        // The arrow is followed only while another activity is current, so the wanted step is not
        // played past. The loop also ends when FollowArrow returns false, whichever step that is.
        while (game.Tutorials.CurrentActivity is not T && game.FollowArrow())
        {
        }
    })
    {
        Options = () => new GameOptions { Tutorials = true },
    };
}
