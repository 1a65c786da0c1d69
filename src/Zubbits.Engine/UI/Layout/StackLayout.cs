/*
 * Lays members end to end along one axis, with a gap between them, and shares out spare or missing
 * length. Measure fills the sizes list in member order, and FairShare reads it to find the cap for
 * hugging members. Arrange measures again for its own area first, because it places members from
 * that same list.
 */
namespace Zubbits.Engine.UI;

/// <summary>A row from the left or a column from the top. When room is short, the longest hugging children give way.</summary>
public sealed class StackLayout(Axes direction) : LayoutGroup
{
    readonly List<Vector2> sizes = [];
    readonly int along = direction == Axes.Horizontal ? 0 : 1;

    int Across => 1 - along;

    private protected override Vector2 Measure(List<UiNode> members, Vector2 room)
    {
        sizes.Clear();
        float flexible = 0, rigid = Gap * Math.Max(members.Count - 1, 0);
        foreach (var member in members)
        {
            var size = Ask(member, room);
            sizes.Add(size);
            if (Yields(member))
                flexible += size[along];
            else
                rigid += size[along];
        }

        // Rigid members and gaps keep their length, so only what they leave is shared. The 0.01
        // keeps a rounding error from causing a cut.
        var longest = rigid + flexible > room[along] + 0.01f ? FairShare(members, room[along] - rigid) : float.PositiveInfinity;
        var total = Vector2.Zero.WithElement(along, rigid);
        for (var i = 0; i < members.Count; i++)
        {
            if (Yields(members[i]))
            {
                // A capped member is asked again, since less length may change its size across, as
                // when a text wraps.
                if (sizes[i][along] > longest)
                    sizes[i] = Ask(members[i], room.WithElement(along, longest));
                total[along] += sizes[i][along];
            }

            total[Across] = Math.Max(total[Across], sizes[i][Across]);
        }

        return total;
    }

    private protected override void Arrange(List<UiNode> members, Rect area)
    {
        var spare = area.Size[along] - Measure(members, area.Size)[along];
        var weights = 0f;
        foreach (var member in members)
            weights += member.Grow;

        var perWeight = weights > 0 ? Math.Max(spare, 0) / weights : 0;
        // Zero when growing members take up the spare length. Otherwise alignment shifts the whole
        // run: with 40 spare, a row at Alignment.X 0.5 starts 20 in.
        var offset = (spare - perWeight * weights) * (along == 0 ? Alignment.X : 1 - Alignment.Y);
        for (var i = 0; i < members.Count; i++)
        {
            var size = sizes[i];
            size[along] += members[i].Grow * perWeight;
            if (members[i].Stretch)
                size[Across] = area.Size[Across];

            var corner = area.Min + (area.Size - size) * Alignment;
            // The y axis runs up, so a column counts its offset down from Max.Y.
            corner[along] = along == 0 ? area.Min.X + offset : area.Max.Y - offset - size.Y;
            members[i].Place(corner, size);
            offset += size[along] + Gap;
        }
    }

    /// <summary>The length to which the longest hugging children must be cut for all of them to fit.</summary>
    float FairShare(List<UiNode> members, float length)
    {
        var share = 0f;
        // Each pass gives the length that short members leave unused to the longer ones. Lengths
        // 10, 40 and 70 in 90 give a share of 30, then 40, which the third pass keeps.
        for (var pass = 0; pass < members.Count; pass++)
        {
            var (left, cut) = (length, 0);
            for (var i = 0; i < members.Count; i++)
            {
                if (Yields(members[i]) && sizes[i][along] > share)
                    cut++;
                else if (Yields(members[i]))
                    left -= sizes[i][along];
            }

            share = cut > 0 ? Math.Max(left / cut, 0) : share;
        }

        return share;
    }

    bool Yields(UiNode member) => (member.Hug & direction) != 0;

    // A size that this layout handed out last time must not count as the child's own.
    Vector2 Ask(UiNode member, Vector2 room)
    {
        var size = member.Measure(room);
        var handedOut = (member.Grow > 0 ? direction : Axes.None) | (member.Stretch ? Axes.Both & ~direction : Axes.None);
        return (handedOut & ~member.Hug).Pick(member.MinSize, size);
    }
}
