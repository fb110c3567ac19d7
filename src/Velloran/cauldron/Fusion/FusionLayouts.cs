/*
 * Builds both fusion questions from one shared dialog, Question, which sets the picture,
 * description and confirm button that FusionQuestionWindow works with. The template names equal
 * the names in FusionWindowType, and each template method adds the one term that only its window's
 * Describe reads.
 */
namespace Lumvane.Velloran.Brewing;

static class FusionLayouts
{
    [Template("FusionWarning")]
    static FusionWarningWindow Warning()
    {
        var window = Question<FusionWarningWindow, EntityActionModel>("fusion/warning/title", Theme.Alert);
        window.spillTemplate = "fusion/warning/spill";
        return window;
    }

    [Template("ExperienceFusionWarning")]
    static ExpFusionWarningWindow ExperienceWarning()
    {
        var window = Question<ExpFusionWarningWindow, ExceedingFusionWarningModel>("fusion/excess/title", Theme.Experience);
        window.warningDescriptionTemplate = "fusion/excess/text";
        return window;
    }

    /// <summary>
    /// The keep button merely closes, so the CANCEL set in Show stands, while the confirm button
    /// gets its handler in FusionQuestionWindow.Show.
    /// </summary>
    static TWindow Question<TWindow, TModel>(string titleTerm, Tone tone)
        where TWindow : FusionQuestionWindow<TModel>, new()
        where TModel : class, IModel => Kit.Dialog<TWindow>(titleTerm, window => Kit.Column(
        Kit.Surface(
            Surfaces.Showcase(tone),
            Kit.Row(window.picture = Kit.Icon(null, 240), Kit.Icon(Glyphs.Arrow, 90), CauldronLayouts.Portrait(300)).Stretched())
            .Fixed(-1, 330).Wide(),
        window.description = Kit.Paragraph(),
        Kit.Row(
            Kit.Button("fusion/keep", Theme.Secondary).Closes(window).Named("KeepButton"),
            window.confirmButton = Kit.Button("fusion/confirm", Theme.Alert).Named("FuseButton"))));
}
