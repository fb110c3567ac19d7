/*
 * Tests that the board's effects and view settings leave it in a settled state. Check hands five
 * animation slots of each effects settings to CheckScale or CheckPath, which look up the slot's
 * profile and use EndsAt to see where its curves finish. For each view settings, CheckEffects goes
 * through the effect fields by reflection, and the drag thresholds are tested in place.
 */
namespace Lumvane.Velloran.Tools;

/// <summary>The board's movements leave items in their cells at full size, its effects end when they should, and clicks are taps.</summary>
public sealed class BoardViewRule : IContentRule
{
    public void Check(CheckedContent content)
    {
        foreach (var effects in content.All<FXSettings>())
        {
            CheckScale(content, effects, AnimationSlots.MergeSpawnCurve, end: 1);
            CheckScale(content, effects, AnimationSlots.MergeDestroyCurve, end: 0);
            CheckScale(content, effects, AnimationSlots.MergeBounceTip, end: 1);
            CheckPath(content, effects, AnimationSlots.MergeDropCurve);
            CheckPath(content, effects, AnimationSlots.MergeSpawnFlyCurve);
        }

        foreach (var view in content.All<MergeViewSettings>())
        {
            CheckEffects(content, view);
            content.Require(view.DragInputSettings is { DragMinimalDistance: >= 3, DragAndDropAction.HoldTime: >= 0.3f }, view,
                "a click would count as a drag: allow it 3 pixels and 0.3 seconds at least");
        }
    }

    /// <summary>
    /// A slot without a profile gives null, fails the pattern and is reported like a wrong curve.
    /// The Y curve counts only when the scale is not Uniform.
    /// </summary>
    static void CheckScale(CheckedContent content, FXSettings effects, AnimationSlots slot, float end) => content.Require(
        effects.ProfileBySlot.GetValueOrDefault(slot) is { positionType: PositionCurveType.None } profile
            && EndsAt(profile.scaleCurveX, end)
            && (profile.scaleType == ScaleCurveType.Uniform || EndsAt(profile.scaleCurveY, end)),
        effects,
        $"{slot} needs a profile without a path whose scale ends at {end}");

    static void CheckPath(CheckedContent content, FXSettings effects, AnimationSlots slot) => content.Require(
        effects.ProfileBySlot.GetValueOrDefault(slot) is { positionType: not (PositionCurveType.None or PositionCurveType.Static) } profile
            && EndsAt(profile.positionCurve, 1),
        effects,
        $"{slot} needs a profile with a path whose curve ends at 1");

    static void CheckEffects(CheckedContent content, MergeViewSettings view)
    {
        // Fields are picked by the ending of their name alone, so a new one ending in FX is held
        // to this too, and must end by itself unless it is excepted below.
        foreach (var field in typeof(MergeViewSettings).GetFields().Where(field => field.Name.EndsWith("FX", StringComparison.Ordinal)))
        {
            bool ends = field.Name is not (nameof(view.HoverFX) or nameof(view.SelectFX));
            // An empty field passes, but an effect whose prototype has no FXHolder gives null,
            // which equals neither true nor false, and is reported.
            content.Require(field.GetValue(view) is not Template effect || effect.Prototype.Get<FXHolder>()?.isNeedToDestroy == ends, view,
                $"{field.Name} must be an effect that {(ends ? "ends by itself" : "lasts until it is removed")}");
        }
    }

    /// <summary>
    /// With a value of 1, an end of 0.9995 passes and one of 0.998 does not.
    /// </summary>
    static bool EndsAt(Curve curve, float value) => MathF.Abs(curve.Evaluate(1) - value) < 0.001f;
}
