/*
 * Works out how much room a row or column asks for, then sizes and places its members. Along the
 * main axis lengths and gaps add up, while across it the largest member decides. Measuring must
 * come before arranging on the same axis, since the main-axis pass reads the group's stored total.
 * Both passes get each member's figures from the same request helper, so they agree on its size.
 */
namespace Lumvane.Engine.Toolkit;

/// <summary>
/// The arithmetic of a row or a column, for any group that wants to be one. A column (<c>isVertical</c>) runs along the vertical
/// axis, a row along the horizontal one.
/// </summary>
public readonly record struct LinePlan(float Spacing, LineRules Widths, LineRules Heights, bool Reversed)
{
    /// <summary>The room that the children and the group's padding ask for along one axis.</summary>
    public SizeRequest CalcAlongAxis(LayoutGroup group, LayoutAxis axis, bool isVertical)
    {
        float min = 0, preferred = 0, flexible = 0;
        for (var i = 0; i < group.Members.Count; i++)
        {
            var request = RequestOf(group.Members[i], axis);
            var scale = ScaleOf(group.Members[i], axis);
            if (axis == MainAxisOf(isVertical))
            {
                var gap = i > 0 ? Spacing : 0;
                min += (request.Min * scale) + gap;
                preferred += (request.Preferred * scale) + gap;
                flexible += request.Flexible * scale;
            }
            else
            {
                min = Math.Max(min, request.Min * scale);
                preferred = Math.Max(preferred, request.Preferred * scale);
                flexible = Math.Max(flexible, request.Flexible * scale);
            }
        }

        var padding = group.Padding.Total(axis);
        // Preferred is raised to at least the minimum, so a later subtraction of the two can't go
        // negative.
        return new SizeRequest(min + padding, Math.Max(min, preferred) + padding, flexible);
    }

    /// <summary>Sizes and places the children along one axis, from the room that the last measure found.</summary>
    public void SetChildrenAlongAxis(LayoutGroup group, LayoutAxis axis, bool isVertical)
    {
        if (axis == MainAxisOf(isVertical))
        {
            ArrangeAlong(group, axis);
        }
        else
        {
            ArrangeAcross(group, axis);
        }
    }

    void ArrangeAlong(LayoutGroup group, LayoutAxis axis)
    {
        var room = group.Object.Size[(int)axis];
        var total = group.Total(axis);
        var spare = room - total.Preferred;
        // Room beyond the preferred total is split by flexible weight: 60 spare over a total of 3
        // gives 20 per unit.
        var share = spare > 0 && total.Flexible > 0 ? spare / total.Flexible : 0;
        // Runs from 0 at the minimum total to 1 at the preferred one: 150 of room between 100 and
        // 200 gives 0.5, so a child asking for 40 to 80 gets 60. Equal totals would divide by
        // zero.
        var comfort = total.Preferred == total.Min ? 0 : Math.Clamp((room - total.Min) / (total.Preferred - total.Min), 0, 1);
        // Alignment matters only when no child takes the spare room. StartOffset adds the padding
        // itself, so it's taken off here.
        var position = spare > 0 && total.Flexible == 0
            ? group.StartOffset(axis, total.Preferred - group.Padding.Total(axis))
            : group.Padding.Start(axis);
        for (var i = 0; i < group.Members.Count; i++)
        {
            var child = MemberAt(group, i);
            var request = RequestOf(child, axis);
            var length = float.Lerp(request.Min, request.Preferred, comfort) + (request.Flexible * share);
            Place(group, child, axis, position, length);
            position += (length * ScaleOf(child, axis)) + Spacing;
        }
    }

    void ArrangeAcross(LayoutGroup group, LayoutAxis axis)
    {
        var room = group.Object.Size[(int)axis];
        for (var i = 0; i < group.Members.Count; i++)
        {
            var child = MemberAt(group, i);
            var request = RequestOf(child, axis);
            // The minimum wins even if it overflows the padded room. With 100 of room and 20 of
            // padding, a flexible child gets 80.
            var length = Math.Max(request.Min, Math.Min(room - group.Padding.Total(axis), request.Flexible > 0 ? room : request.Preferred));
            Place(group, child, axis, group.StartOffset(axis, length * ScaleOf(child, axis)), length);
        }
    }

    void Place(LayoutGroup group, SceneObject child, LayoutAxis axis, float position, float slot)
    {
        // An uncontrolled child keeps its length and is aligned within its slot: 50 in a slot of
        // 80, centred, shifts by 15.
        var length = RulesOn(axis).Controls ? slot : child.Size[(int)axis];
        group.Place(child, axis, position + ((slot - length) * group.AlignmentOn(axis)), length, ScaleOf(child, axis));
    }

    static LayoutAxis MainAxisOf(bool isVertical) => isVertical ? LayoutAxis.Vertical : LayoutAxis.Horizontal;

    /// <summary>
    /// Reversing changes only the placing order, not the measured total.
    /// </summary>
    SceneObject MemberAt(LayoutGroup group, int index) => group.Members[Reversed ? group.Members.Count - 1 - index : index];

    LineRules RulesOn(LayoutAxis axis) => axis == LayoutAxis.Horizontal ? Widths : Heights;

    float ScaleOf(SceneObject child, LayoutAxis axis) => RulesOn(axis).UsesScale ? child.LocalScale[(int)axis] : 1;

    SizeRequest RequestOf(SceneObject child, LayoutAxis axis)
    {
        var rules = RulesOn(axis);
        return rules.Controls
            ? Layout.RequestOf(child, axis, rules.Expands)
            : SizeRequest.Exactly(child.Size[(int)axis]) with { Flexible = rules.Expands ? 1 : 0 };
    }
}
