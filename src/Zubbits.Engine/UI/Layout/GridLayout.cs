/*
 * Sizes a block of equal cells and fills it; measuring and arranging share one column rule, so
 * both agree on the shape.
 */
namespace Zubbits.Engine.UI;

/// <summary>Equal cells, filled row by row from the top left.</summary>
public sealed class GridLayout(Vector2 cellSize) : LayoutGroup
{
    public Vector2 CellSize { get; set; } = cellSize;

    /// <summary>Zero for as many as fit.</summary>
    public int Columns { get; set; }

    Vector2 Pitch => CellSize + new Vector2(Gap);

    private protected override Vector2 Measure(List<UiNode> members, Vector2 room)
    {
        // With no members, the clamp in ColumnsFor would throw.
        if (members.Count == 0)
            return Vector2.Zero;

        var columns = ColumnsFor(members.Count, room.X);
        // Rows round up: 7 members in 3 columns take 3. The last pitch's gap comes off.
        return new Vector2(columns, (members.Count + columns - 1) / columns) * Pitch - new Vector2(Gap);
    }

    private protected override void Arrange(List<UiNode> members, Rect area)
    {
        var block = Measure(members, area.Size);
        // Y runs upwards, so row 0 starts one cell height below the block's top.
        var first = area.Min + (area.Size - block) * Alignment + new Vector2(0, block.Y - CellSize.Y);
        for (var i = 0; i < members.Count; i++)
        {
            var (row, column) = Math.DivRem(i, ColumnsFor(members.Count, area.Width));
            members[i].Place(first + new Vector2(column, -row) * Pitch, CellSize);
        }
    }

    /// <summary>
    /// The 0.001 keeps float error from losing a column that just fits; infinite width gives one
    /// per member.
    /// </summary>
    int ColumnsFor(int count, float width) => (int)Math.Clamp(Columns > 0 ? Columns : (width + Gap) / Pitch.X + 0.001f, 1, count);
}
